namespace Grimhaul.Core;

internal static class ListOrder
{
    /// <summary>Moves the tail items to the end in place. Both groups keep their order.</summary>
    public static void KeepTailItemsLast<T>(List<T> list, Predicate<T> isTail)
    {
        int firstTail = 0;
        for (int i = 0; i < list.Count; i++)
        {
            T item = list[i];
            if (isTail(item))
                continue;
            if (i != firstTail)
            {
                list.RemoveAt(i);
                list.Insert(firstTail, item);
            }
            firstTail++;
        }
    }
}
