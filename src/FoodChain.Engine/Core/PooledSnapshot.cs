using System.Buffers;

namespace FoodChain.Engine;

/// <summary>
/// A copy of a list to walk while handlers change the list, in an array borrowed from the shared pool, so walking
/// the objects a copy wakes or a destroy ends allocates nothing.
/// </summary>
internal readonly struct PooledSnapshot<T> : IDisposable
{
    private readonly T[] items;
    private readonly int count;

    private PooledSnapshot(List<T> list)
    {
        count = list.Count;
        items = count == 0 ? [] : ArrayPool<T>.Shared.Rent(count);
        list.CopyTo(items);
    }

    public ReadOnlySpan<T> Items => items.AsSpan(0, count);

    public static PooledSnapshot<T> Of(List<T> list) => new(list);

    public void Dispose()
    {
        if (count > 0)
        {
            // Cleared so the pool holds no scene object alive.
            Array.Clear(items, 0, count);
            ArrayPool<T>.Shared.Return(items);
        }
    }
}
