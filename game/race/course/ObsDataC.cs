using System.Collections.Generic;
using System.Linq;
using Ostrel;

namespace Kestrow.Game;

/// <summary>The list of courses, taken from the "level" table when the first race is built.</summary>
public sealed class ObsDataC : TSingleton<ObsDataC>
{
    private static readonly string[] s_TestCourses = ["4_4", "1", "2", "0_1", "0_2", "1_2", "1_2_3", "3_1_2", "2_3_1"];

    public List<ObsData> Data { get; set; } = [];

    public override void OnSingletonInit()
    {
        base.OnSingletonInit();
        InitData();
    }

    public void InitData() => Data = [.. TDLevelTable.dataList.Select(row => Course(row.id, row.data))];

    /// <summary>Replaces the courses by a few short ones for trying things out.</summary>
    public void InitTestData() => Data = [.. s_TestCourses.Select((stations, id) => Course(id, stations))];

    private static ObsData Course(int id, string? stations) => new(id, isRandom: false, maxCount: 1, stations);
}
