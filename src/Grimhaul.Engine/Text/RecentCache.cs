namespace Grimhaul.Engine.Text;

/// <summary>
/// A bounded cache in two generations: when the young one is full the old one is dropped, and whatever is still
/// being asked for has moved out of it by then.
/// </summary>
public sealed class RecentCache<TKey, TValue>(int generationSize)
    where TKey : notnull
{
    private Dictionary<TKey, TValue> young = [];
    private Dictionary<TKey, TValue> old = [];

    public int Count => young.Count + old.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        if (young.TryGetValue(key, out value!))
            return true;
        if (!old.Remove(key, out value!))
            return false;
        Add(key, value);
        return true;
    }

    public void Add(TKey key, TValue value)
    {
        if (young.Count >= generationSize)
        {
            (young, old) = (old, young);
            young.Clear();
        }
        young[key] = value;
    }
}
