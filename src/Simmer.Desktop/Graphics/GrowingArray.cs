namespace Simmer.Desktop;

/// <summary>A list whose new items are written in place, and which keeps its memory from frame to frame.</summary>
sealed class GrowingArray<T> where T : unmanaged
{
    T[] items = new T[256];

    public int Count { get; set; }

    public Span<T> Items => items.AsSpan(0, Count);

    public Span<T> Append(int count)
    {
        if (Count + count > items.Length) Array.Resize(ref items, (Count + count) * 3 / 2);
        Count += count;
        return items.AsSpan(Count - count, count);
    }
}
