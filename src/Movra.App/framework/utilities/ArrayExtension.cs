/*
 * Shuffles and resizes lists in place, and tests for null or empty.
 */
using System.Diagnostics.CodeAnalysis;

namespace Movra.App;

public static class ArrayExtension
{
    public static void QvShuffle<T>(this IList<T> list)
    {
        // Each swap settles the entry at last, so index 0 needs no turn of its own.
        for (int last = list.Count - 1; last > 0; last--)
        {
            int drawn = Chance.Range(0, last + 1);
            (list[drawn], list[last]) = (list[last], list[drawn]);
        }
    }

    /// <summary>Cuts the list short, or pads it with <paramref name="v"/>.</summary>
    public static void QvResize<T>(this IList<T> list, int newSize, T v)
    {
        while (list.Count < newSize)
        {
            list.Add(v);
        }
        // A negative newSize would empty the list and then throw at RemoveAt(-1).
        while (list.Count > newSize)
        {
            list.RemoveAt(list.Count - 1);
        }
    }

    public static bool QvIsEmpty<T>([NotNullWhen(false)] this IList<T>? list) => list is null || list.Count == 0;
}
