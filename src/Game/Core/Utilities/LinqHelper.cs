/*
 * Offers query helpers that walk a list by index and build, search, fold or sort it. The searches
 * all go through IndexWhere, the extremes through Extreme, and the methods that return a new list
 * reuse the caller's one through Emptied. Because a supplied result is cleared before the source
 * is read, it must not be the source itself.
 */
namespace Kavro.Core.Utilities;

/// <summary>
/// List queries as plain index loops, for code that runs every frame: they allocate nothing but a result that the caller did
/// not supply. A supplied result is emptied first.
/// </summary>
public static class LinqHelper
{
    public static void Foreach<T>(IReadOnlyList<T> list, Action<T> action)
    {
        // Count is read again on each pass, so elements the action appends are visited too.
        for (var i = 0; i < list.Count; i++)
            action(list[i]);
    }

    public static List<T> Where<T>(IReadOnlyList<T> list, List<T>? result, Func<T, bool> predicate)
    {
        result = Emptied(result);
        for (var i = 0; i < list.Count; i++)
        {
            if (predicate(list[i]))
                result.Add(list[i]);
        }

        return result;
    }

    public static List<TResult> Select<T, TResult>(IReadOnlyList<T> list, List<TResult>? result, Func<T, TResult> selector)
    {
        result = Emptied(result);
        for (var i = 0; i < list.Count; i++)
            result.Add(selector(list[i]));
        return result;
    }

    public static List<T> ToList<T>(IEnumerable<T> sequence, List<T>? result)
    {
        // A lazy query over the supplied result would find it already empty here, since AddRange
        // enumerates only afterwards.
        result = Emptied(result);
        result.AddRange(sequence);
        return result;
    }

    public static Dictionary<TKey, T> ToDictionary<T, TKey>(IReadOnlyList<T> list, Dictionary<TKey, T>? result, Func<T, TKey> keyOf)
        where TKey : notnull
    {
        result ??= [];
        result.Clear();
        // Add throws on a repeated key, which leaves the result filled up to that element.
        for (var i = 0; i < list.Count; i++)
            result.Add(keyOf(list[i]), list[i]);
        return result;
    }

    public static T Aggregate<T>(IReadOnlyList<T> list, T seed, Func<T, T, T> fold)
    {
        for (var i = 0; i < list.Count; i++)
            seed = fold(seed, list[i]);
        return seed;
    }

    /// <summary>
    /// Looks for the first element that fails, so an empty list gives true, whereas Any gives false
    /// for it.
    /// </summary>
    public static bool All<T>(IReadOnlyList<T> list, Func<T, bool> predicate) => IndexWhere(list, predicate, false) < 0;

    public static bool Any<T>(IReadOnlyList<T> list, Func<T, bool> predicate) => FindIndex(list, predicate) >= 0;

    public static int FindIndex<T>(IReadOnlyList<T> list, Func<T, bool> predicate) => IndexWhere(list, predicate, true);

    /// <summary>
    /// A miss gives the default, which for a value type looks the same as a found 0; use FindIndex
    /// to tell them apart.
    /// </summary>
    public static T? Find<T>(IReadOnlyList<T> list, Func<T, bool> predicate) =>
        FindIndex(list, predicate) is >= 0 and var index ? list[index] : default;

    public static T First<T>(IReadOnlyList<T> list) => list[0];

    public static T Last<T>(IReadOnlyList<T> list) => list[^1];

    /// <summary>The smallest value of the selector, not the element that has it.</summary>
    public static TValue Min<T, TValue>(IReadOnlyList<T> list, Func<T, TValue> selector) where TValue : INumber<TValue> =>
        Extreme(list, selector, static (value, best) => value < best);

    /// <summary>The greatest value of the selector, not the element that has it.</summary>
    public static TValue Max<T, TValue>(IReadOnlyList<T> list, Func<T, TValue> selector) where TValue : INumber<TValue> =>
        Extreme(list, selector, static (value, best) => value > best);

    public static float Sum<T>(IReadOnlyList<T> list, Func<T, float> selector)
    {
        var sum = 0f;
        for (var i = 0; i < list.Count; i++)
            sum += selector(list[i]);
        return sum;
    }

    /// <summary>Sorts a short list in place, by rising key. Elements with equal keys may change their order.</summary>
    public static List<T> OrderBy<T>(List<T> list, Func<T, float> keyOf)
    {
        // Each pass swaps any smaller key into position first, so everything before it is final.
        // Keys 3, 1, 2 become 1, 3, 2 after the first pass and 1, 2, 3 after the second. The key
        // is computed n(n+1)/2 times, 6 for three elements, so it should be cheap and must not
        // change during the sort.
        for (var first = 0; first < list.Count; first++)
        {
            var smallest = keyOf(list[first]);
            for (var i = first + 1; i < list.Count; i++)
            {
                var key = keyOf(list[i]);
                // The key moves along with its element, so smallest still belongs to the element
                // at first.
                if (smallest > key)
                    (list[first], list[i], smallest) = (list[i], list[first], key);
            }
        }

        return list;
    }

    private static int IndexWhere<T>(IReadOnlyList<T> list, Func<T, bool> predicate, bool outcome)
    {
        for (var i = 0; i < list.Count; i++)
        {
            if (predicate(list[i]) == outcome)
                return i;
        }

        return -1;
    }

    /// <summary>
    /// Throws on an empty list, as there is no first value to start from. A winning element goes
    /// through the selector twice, so the selector must give the same value both times.
    /// </summary>
    private static TValue Extreme<T, TValue>(IReadOnlyList<T> list, Func<T, TValue> selector, Func<TValue, TValue, bool> beats)
    {
        var best = selector(list[0]);
        for (var i = 0; i < list.Count; i++)
        {
            if (beats(selector(list[i]), best))
                best = selector(list[i]);
        }

        return best;
    }

    private static List<T> Emptied<T>(List<T>? list)
    {
        list?.Clear();
        return list ?? [];
    }
}
