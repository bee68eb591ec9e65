using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// Hashes of texts by their characters, remembered per string object: an object's name is the same string frame
/// after frame, and reading its characters again would be most of a frame's hash. The string's identity only finds
/// the remembered value; the value itself depends on the characters alone.
/// </summary>
public static class TextHashes
{
    private const int Size = 1 << 14;

    [ThreadStatic]
    private static (string? Text, ulong Hash)[]? slots;

    public static ulong Of(string s)
    {
        var table = slots ??= new (string?, ulong)[Size];
        ref var slot = ref table[RuntimeHelpers.GetHashCode(s) & (Size - 1)];
        if (!ReferenceEquals(slot.Text, s))
        {
            slot = (s, Compute(s));
        }

        return slot.Hash;
    }

    public static ulong Compute(string s)
    {
        var h = new SyncHasher();
        h.Add(MemoryMarshal.AsBytes(s.AsSpan()));
        return h.Value;
    }
}
