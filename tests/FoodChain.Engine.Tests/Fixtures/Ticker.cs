using System.Collections;

namespace FoodChain.Engine.Tests.Fixtures;

/// <summary>Does per-frame work the way game components do: a frame update and a timed routine.</summary>
public sealed class Ticker : Component
{
    private float total;

    protected override void OnStart() => StartRoutine(Loop());

    protected override void OnFrame() => total += GameTime.Delta;

    private IEnumerator Loop()
    {
        while (true)
        {
            yield return Wait.Seconds(0.25f);
            yield return Wait.NextFrame;
        }
    }
}
