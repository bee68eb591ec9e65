namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// The sync hash of every frame of a run. Every frame gets the light hash (the clock, the random source, the
/// running routines and tweens); once a game second, and on every frame of <see cref="FullFrom"/> to
/// <see cref="FullTo"/> and at each frame of fullAt, the full hash of the whole state. Two runs with the same schedule compare frame by frame;
/// where they first differ, a second pair of runs with full hashes over the frames since the last agreeing full
/// one finds the first frame whose state differs (<see cref="Window"/>). Without floats, every hash leaves the
/// floating-point values out, for runs on different instruction sets (see <see cref="SyncHasher"/>).
/// </summary>
public sealed class SyncTrace(long fullFrom = -1, long fullTo = -1, IReadOnlySet<long>? fullAt = null, bool floats = true)
{
    public const int FullEvery = 60;

    public long FullFrom { get; } = fullFrom;

    public long FullTo { get; } = fullTo;

    public bool Floats { get; } = floats;

    /// <summary>Each frame's hash, by the frame number its moves carry.</summary>
    public List<ulong> Frames { get; } = [];

    /// <summary>Every frame's hash rolled into one: equal only if every frame was equal.</summary>
    public SyncHasher Rolling { get; } = new();

    public string RollingText => Rolling.Value.ToString("X16", System.Globalization.CultureInfo.InvariantCulture);

    public bool IsFull(long frame) => frame % FullEvery == FullEvery - 1 || (frame >= FullFrom && frame <= FullTo) || (fullAt?.Contains(frame) ?? false);

    public void Record(long frame, FoodChain.Engine.GameHost host)
    {
        // The start and loading screens come before a run's moves and are not traced.
        while (Frames.Count < frame)
        {
            Frames.Add(0);
        }

        ulong hash = IsFull(frame) ? StateHash.Of(host, Floats) : StateHash.Light(host, Floats);
        Frames.Add(hash);
        Rolling.Add(hash);
    }

    /// <summary>The frames to hash in full to find the first one whose state differs, given the first differing hash.</summary>
    public static (long From, long To) Window(long firstDifference) =>
        (firstDifference - (firstDifference % FullEvery), firstDifference);

    public static long? FirstDifference(IReadOnlyList<ulong> a, IReadOnlyList<ulong> b)
    {
        int n = Math.Min(a.Count, b.Count);
        for (int i = 0; i < n; i++)
        {
            if (a[i] != b[i])
            {
                return i;
            }
        }

        return a.Count == b.Count ? null : n;
    }
}
