namespace FoodChain.Engine;

/// <summary>Advances every live tween once a frame, in creation order.</summary>
internal sealed class TweenManager
{
    private readonly List<Tween> tweens = [];

    public int Count => tweens.Count;

    public void Add(Tween tween) => tweens.Add(tween);

    public void AdvanceAll()
    {
        int count = tweens.Count;
        for (int i = 0; i < count; i++)
        {
            tweens[i].Advance();
        }

        tweens.RemoveAll(static t => t.IsDone);
    }

    public void Clear() => tweens.Clear();
}
