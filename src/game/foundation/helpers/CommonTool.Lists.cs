namespace Game.Foundation;

// Random picks and lists.
public static partial class CommonTool
{
    /// <summary>Distinct numbers out of the <paramref name="max"/> that begin at <paramref name="min"/>.</summary>
    public static int[] GetRandom(int min, int max, int count)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, max);
        var pool = Enumerable.Range(min, max).ToArray();
        var picks = new int[count];
        for (var i = 0; i < count; i++)
        {
            var k = Rng.Range(0, max - i);
            (picks[i], pool[k]) = (pool[k], pool[max - i - 1]);
        }
        return picks;
    }

    /// <summary>Distinct numbers from the minimum up to, but without, the maximum; null if there are too few.</summary>
    public static int[]? UseDoubleArrayToNonRepeatedRandom(int length, int minValue, int maxValue)
    {
        if (maxValue - minValue >= length)
            return GetRandom(minValue, maxValue - minValue, length);
        Log.Debug("length > maxValue - minValue");
        Log.Debug($"length   {length}");
        Log.Debug($"maxValue   {maxValue}");
        Log.Debug($"minValue   {minValue}");
        Log.Debug($"maxValue - minValue   {maxValue - minValue}");
        return null;
    }

    /// <summary>Shuffles the list itself.</summary>
    public static List<T> getListRandom<T>(List<T> myList)
    {
        for (var i = 0; i < myList.Count; i++)
        {
            var j = Rng.Range(0, myList.Count);
            (myList[i], myList[j]) = (myList[j], myList[i]);
        }
        return myList;
    }

    /// <summary>Cuts a list into equal runs, and deals what is left over to the first ones.</summary>
    public static List<List<T>> SpiltList<T>(List<T> Lists, int num)
    {
        if (num <= 0)
            return [];
        var (length, leftOver) = Math.DivRem(Lists.Count, num);
        List<List<T>> runs = [.. Enumerable.Range(0, num).Select(k => Lists.GetRange(k * length, length))];
        for (var k = 0; k < leftOver; k++)
            runs[k].Add(Lists[num * length + k]);
        return runs;
    }
}
