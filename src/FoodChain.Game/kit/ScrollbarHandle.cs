using System.Numerics;
using FoodChain.Engine;

namespace FoodChain.Game.Kit;

/// <summary>Keeps a slider's knob over its value, however the value was set.</summary>
public sealed class ScrollbarHandle : Component
{
    public Scrollbar? Bar;
    public RectTransform? Handle;

    protected override void OnFrame()
    {
        if (Bar is null || Handle is null)
        {
            return;
        }

        var at = new Vector2(Bar.Value, 0.5f);
        Handle.AnchorMin = at;
        Handle.AnchorMax = at;
    }
}
