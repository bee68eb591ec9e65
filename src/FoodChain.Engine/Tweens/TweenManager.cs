namespace FoodChain.Engine;

/// <summary>Advances every live tween once a frame, in creation order.</summary>
internal sealed class TweenManager
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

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

        tweens.RemoveAll(static t => t.IsDone);
    }

    public void Clear() => tweens.Clear();
}
