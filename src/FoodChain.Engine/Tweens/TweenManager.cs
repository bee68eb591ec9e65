namespace FoodChain.Engine;

/// <summary>Advances every live tween once a frame, in creation order, and reuses the state of those that ended.</summary>
internal sealed class TweenManager
{
    private readonly List<TweenRun> tweens = [];
    private readonly Stack<TweenRun> free = [];

    public int Count => tweens.Count;

    public TweenRun Rent() => free.TryPop(out var run) ? run : new TweenRun();

    public void Add(TweenRun tween) => tweens.Add(tween);

    public void AdvanceAll(ErrorPolicy errors)
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            if (errors == ErrorPolicy.Rethrow)
            {
                tweens[i].Advance();
                continue;
            }

            // A throwing completion must not hold up the tweens after it.
            try
            {
                tweens[i].Advance();
            }
            catch (Exception ex)
            {
                tweens[i].Kill();
                GameHost.Report(ex);
            }
        }

        RemoveEnded();
    }

    public void Clear()
    {
        foreach (var run in tweens)
        {
            run.Kill();
        }

        tweens.Clear();
    }

    // Keeps the order of those still playing; what ended is outdated and waits for its next tween.
    private void RemoveEnded()
    {
        int kept = 0;
        for (int i = 0; i < tweens.Count; i++)
        {
            var run = tweens[i];
            if (!run.IsDone)
            {
                tweens[kept++] = run;
                continue;
            }

            run.Recycle();
            free.Push(run);
        }

        tweens.RemoveRange(kept, tweens.Count - kept);
    }
}
