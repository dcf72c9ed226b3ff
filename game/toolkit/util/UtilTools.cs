using System.Collections.Generic;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Odds and ends. The draws come from the shared <see cref="RandomHelper"/>.</summary>
public sealed class UtilTools : TSingleton<UtilTools>
{
    /// <summary>Distinct integers of [minNum, maxNum): as many as asked for, or all that there are.</summary>
    public int[] GetRandomArray(int Number, int minNum, int maxNum)
    {
        long available = long.Max((long)maxNum - minNum, 1);
        var drawn = new List<int>();
        while (drawn.Count < long.Min(Number, available))
            drawn.AddNoRepeat(RandomHelper.Range(minNum, maxNum));
        return [.. drawn];
    }

    /// <summary>Picks <paramref name="sum"/> elements without repeats. Null if the list is too short.</summary>
    public List<int>? GetRandomArray(List<int> lst, int sum)
    {
        if (lst.Count >= sum)
            return Draw(lst, sum);
        Log.e("tempLst.Count = {0}  sum = {1}", lst.Count, sum);
        return null;
    }

    /// <summary>A shuffled copy.</summary>
    public List<int> GetDisturbArray(List<int> lst) => Draw(lst, lst.Count);

    public string[] GetArrStringSplit(string str) => str.Split('|');

    /// <summary>As in "March 2th": every day takes the same suffix.</summary>
    public string GetYesterdayMonthStrDay()
    {
        var yesterday = WallClock.Now.AddDays(-1);
        return $"{yesterday:MMMM} {yesterday.Day}th";
    }

    private static List<int> Draw(List<int> source, int count)
    {
        List<int> left = [.. source], drawn = [];
        while (drawn.Count < count)
        {
            int index = RandomHelper.Range(0, left.Count);
            drawn.Add(left[index]);
            left.RemoveAt(index);
        }
        return drawn;
    }
}
