namespace SecondGear.Game;

/// <summary>A list that keeps its buffer when cleared, so that the language reader can refill one row after another.</summary>
public sealed class GameBetterList<T>
{
    const int FirstSize = 32;

    public T[]? buffer;
    public int size;

    public T this[int pIndex]
    {
        get => buffer![pIndex];
        set => buffer![pIndex] = value;
    }

    public void Add(T pItem)
    {
        if (buffer == null || size == buffer.Length)
            AllocateMore();
        buffer![size++] = pItem;
    }

    public void Clear() => size = 0;

    public void AllocateMore()
    {
        var larger = new T[buffer == null ? FirstSize : Math.Max(buffer.Length * 2, FirstSize)];
        if (buffer != null && size > 0)
            Array.Copy(buffer, larger, size);
        buffer = larger;
    }
}
