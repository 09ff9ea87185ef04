/*
 * Forwards each read to the wrapped list, not a copy, so a view that is kept shows what the list's
 * holder adds or removes later.
 */
namespace Grimhaul.Core.Services;

/// <summary>A list that can be read and walked, without allocating, but not changed. A query boxes it.</summary>
internal readonly struct ListView<T>(List<T> list) : IEnumerable<T>
{
    public static implicit operator ListView<T>(List<T> list) => new(list);

    public int Count => list.Count;

    public T this[int index] => list[index];

    /// <summary>
    /// Being public and typed as the struct, this is what foreach picks over the interface versions
    /// below; adding to the list mid-walk makes the next step throw.
    /// </summary>
    public List<T>.Enumerator GetEnumerator() => list.GetEnumerator();

    public int IndexOf(T item) => list.IndexOf(item);

    public bool Contains(T item) => list.Contains(item);

    public T? Find(Predicate<T> match) => list.Find(match);

    public int FindIndex(Predicate<T> match) => list.FindIndex(match);

    public bool TrueForAll(Predicate<T> match) => list.TrueForAll(match);

    IEnumerator<T> IEnumerable<T>.GetEnumerator() => list.GetEnumerator();

    System.Collections.IEnumerator System.Collections.IEnumerable.GetEnumerator() => list.GetEnumerator();
}
