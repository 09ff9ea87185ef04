namespace Grimhaul.Core.Services;

/// <summary>A list that can be read and walked, without allocating, but not changed.</summary>
internal readonly struct ListView<T>(List<T> list)
{
    public static implicit operator ListView<T>(List<T> list) => new(list);

    public int Count => list.Count;

    public T this[int index] => list[index];

    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    public int IndexOf(T item) => list.IndexOf(item);

    public bool Contains(T item) => list.Contains(item);
}
