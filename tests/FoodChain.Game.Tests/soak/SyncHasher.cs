using System.Numerics;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// A 64-bit running hash of values fed one by one. Only values go in, never reference identities or
/// <see cref="object.GetHashCode"/> (randomised per process for strings), so two processes agree.
/// Without <paramref name="floats"/> it leaves out every floating-point value (alone, in a vector or in an array):
/// System.Numerics fuses multiplies and adds where the processor has them, so those differ in their last bits
/// between instruction sets, while everything else must still agree.
/// </summary>
public sealed class SyncHasher(bool floats = true)
{
    private const ulong Prime1 = 0x9E3779B185EBCA87UL;
    private const ulong Seed = 0x27D4EB2F165667C5UL;

    public ulong Value { get; private set; } = Seed;

    public bool Floats { get; } = floats;

    public void Reset() => Value = Seed;

    // Each step is a bijection of the running value, so a change in any one value always changes the result.
    public void Add(ulong x) => Value = BitOperations.RotateLeft(Value ^ x, 29) * Prime1;

    /// <summary>Raw bytes, eight at a time: for arrays of numbers, whose bits are their values.</summary>
    public void Add(ReadOnlySpan<byte> bytes)
    {
        Add(bytes.Length);
        var words = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, ulong>(bytes);
        foreach (ulong w in words)
        {
            Add(w);
        }

        ulong tail = 0;
        for (int i = words.Length * sizeof(ulong), shift = 0; i < bytes.Length; i++, shift += 8)
        {
            tail |= (ulong)bytes[i] << shift;
        }

        Add(tail);
    }

    public void Add(long x) => Add(unchecked((ulong)x));

    public void Add(int x) => Add(unchecked((ulong)(uint)x));

    public void Add(bool x) => Add(x ? 0xB5UL : 0x5BUL);

    public void Add(float x)
    {
        if (Floats)
        {
            Add(BitConverter.SingleToUInt32Bits(x));
        }
    }

    public void Add(double x)
    {
        if (Floats)
        {
            Add(BitConverter.DoubleToUInt64Bits(x));
        }
    }

    public void Add(decimal x)
    {
        Span<int> bits = stackalloc int[4];
        decimal.GetBits(x, bits);
        foreach (int b in bits)
        {
            Add(b);
        }
    }

    public void Add(Vector3 v)
    {
        Add(v.X);
        Add(v.Y);
        Add(v.Z);
    }

    public void Add(Quaternion q)
    {
        Add(q.X);
        Add(q.Y);
        Add(q.Z);
        Add(q.W);
    }

    /// <summary>The characters themselves, with a marker that tells null from empty.</summary>
    public void Add(string? s) => Add(s is null ? 0xDEADUL : TextHashes.Of(s));
}
