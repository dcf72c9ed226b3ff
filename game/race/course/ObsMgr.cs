using System;
using System.Collections.Generic;
using System.Numerics;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>
/// Builds the saved level's course when the race scene starts: its stations end to end along +z, then the finish.
/// Its transform is the course root, which also holds the things that racers throw.
/// </summary>
public sealed class ObsMgr : TMonoSingleton<ObsMgr>
{
    public const int GridSize = 3;

    /// <summary>The station templates.</summary>
    [Wired] public List<ObsBase> allObs = [];

    /// <summary>The scene's finish, which is moved rather than copied.</summary>
    [Wired] public ObsFinish endObs = null!;

    /// <summary>This race's stations in course order; none until the builder starts.</summary>
    public List<ObsBase>? curObs;

    public ObsFinish? curEndObs { get; private set; }

    /// <summary>The height of the ground where the next station goes.</summary>
    public float curHeight { get; private set; }

    public void GenerateObs()
    {
        (curObs ??= []).Clear();
        int z = 0;
        foreach (string station in StationsOfLevel(Math.Max(PlayerInfoMgr.data.CurLevel, 0)))
        {
            if (int.TryParse(station, out int obsId))
                GenerateSingleObs(obsId, ref z);
            else
                Log.e("Skipping the malformed station id \"{0}\".", station);
        }
        GenerateEndObs(z);
    }

    public void GenerateSingleObs(int obsId, ref int startPos)
    {
        if (GetObsById(obsId) is not { } template)
        {
            Log.e("Skipping the station id {0}, which has no template.", obsId);
            return;
        }

        var place = Transform.PointToWorld(new Vector3(0, curHeight, startPos));
        var station = template.Copy(place, Transform.Rotation, Transform);
        startPos += station.roadCount * GridSize;
        if (station.ishHeightChange)
            curHeight = station.height;
        (curObs ??= []).Add(station);
    }

    public void GenerateEndObs(float startPos)
    {
        curEndObs = endObs;
        endObs.Transform.LocalPosition = new Vector3(0, curHeight, startPos);
    }

    public ObsBase? GetObsById(int obsId) => allObs.Find(template => template.id == obsId);

    protected override void OnStart()
    {
        curObs = [];
        GenerateObs();
    }

    private static string[] StationsOfLevel(int level)
    {
        var courses = ObsDataC.S.Data;
        if (courses.Count == 0)
            return [];

        var course = courses[level % courses.Count];
        Log.e("当前关卡数:{0},最大关卡数:{1},当前关卡数据:{2}", level, courses.Count, course.LvStr);
        return course.IsRandom ? [] : course.LvArr ?? [];
    }
}
