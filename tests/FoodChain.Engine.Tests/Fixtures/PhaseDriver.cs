/*
 * Queues work for the later phases of a frame while it is being enabled, so the marks in the
 * journal show the order in which those phases ran.
 */
using System.Collections;

namespace FoodChain.Engine.Tests.Fixtures;

/// <summary>Leaves one mark in each phase of the first frame.</summary>
public sealed class PhaseDriver : Component
{
    /// <summary>
    /// Assigned after AddComponent returns, which works because components do not wake while a
    /// scene builder is still running.
    /// </summary>
    public Journal Journal = null!;

    protected override void OnEnabled()
    {
        StartRoutine(Resume());
        Tween.Value(Object, 0, 1, 0f, _ => { }).OnComplete(() => Journal.Add("Driver:tween"));
        SceneObject.Destroy(GameHost.Current!.Find("Victim"));
        SceneManager.LoadScene("Second");
    }

    protected override void OnStart() => Journal.Add("Driver:start:pointer=" + Input.GetPointerDown(0));

    protected override void OnFrame() => Journal.Add("Driver:frame");

    private IEnumerator Resume()
    {
        yield return Wait.NextFrame;
        Journal.Add("Driver:routine");
    }
}
