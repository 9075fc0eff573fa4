namespace Orvane.Helpers.Utilities;

public static class ArrayExtensions
{
    /// <summary>Shuffles in place, and returns the same array.</summary>
    public static T[] ShuffleArray<T>(this T[] array)
    {
        Shuffle(array);
        return array;
    }

    /// <summary>Shuffles in place, and returns the same list.</summary>
    public static List<T> ShuffleList<T>(this List<T> list)
    {
        Shuffle(list);
        return list;
    }

    private static void Shuffle<T>(IList<T> items)
    {
        for (int i = 0; i < items.Count; i++)
        {
            int other = World.Current.Random.Range(i, items.Count);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }
}
