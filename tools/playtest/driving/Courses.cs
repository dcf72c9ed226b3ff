using System;
using System.Collections.Generic;
using System.Linq;
using Kestrow.Game;

namespace Kestrow.Playtest;

/// <summary>The courses worth playing, written as in the "level" table.</summary>
public static class Courses
{
    /// <summary>The shipped levels, as the game itself reads them.</summary>
    public static IReadOnlyList<string> Levels()
    {
        using var sandbox = new Sandbox();
        sandbox.Game.Start();
        return [.. TDLevelTable.dataList.Select(level => level.data ?? "")];
    }

    /// <summary>Every station after every other and after itself, except that a course rises only once.</summary>
    public static IReadOnlyList<string> Pairs() =>
    [
        .. from first in Enum.GetValues<Station>()
           from second in Enum.GetValues<Station>()
           where (first, second) != (Station.Rise, Station.Rise)
           select Of(first, second),
    ];

    public static string Of(params IEnumerable<Station> stations) =>
        string.Join('_', stations.Select(station => (int)station));
}
