using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>A row of balls in each lane, each on the lane's line or beside it, to be stomped one by one.</summary>
public sealed class ObsJumpBalloon : ObsBase
{
    public const float Spacing = 1.5f;

    internal const string HopFailureTag = "JumpBalloon,e1";

    /// <summary>Where each lane's row starts.</summary>
    [Wired] public List<Transform> gridPoint1 = [];

    /// <summary>The parents of each lane's balls.</summary>
    [Wired] public List<Transform> lines = [];

    [Wired] public JumpBallItem ball = null!;

    /// <summary>The balls of a lane's row.</summary>
    public const int MaxCount = 8;

    /// <summary>How far to the left a shifted ball stands.</summary>
    public float _xInterval = 1.5f;

    /// <summary>By lane and ball: 0 for one on the line, 1 for a shifted one.</summary>
    public List<int[]> datas { get; } = [];

    public List<JumpBallItem[]> ballDatas { get; } = [];

    public void DestroyBall(int lineIndex, int jumpBallIndex)
    {
        var stomped = ballDatas[lineIndex][jumpBallIndex];
        if (stomped.IsAlive())
            stomped.Over();
        else
            Log.e(HopFailureTag);
    }

    protected override void OnStart()
    {
        // Every lane's shifts are drawn before any ball is made.
        for (int lane = 0; lane < Lanes.Count; lane++)
            datas.Add([.. Enumerable.Range(0, MaxCount).Select(_ => Rng.Range(0, 2))]);
        for (int lane = 0; lane < Lanes.Count; lane++)
            ballDatas.Add([.. datas[lane].Select((shift, index) => CreateBall(lane, index, shift))]);
    }

    private JumpBallItem CreateBall(int lane, int index, int shift)
    {
        var place = gridPoint1[lane].Position + new Vector3(-_xInterval * shift, 0, Spacing * index);
        var created = ball.Copy(place, Quaternion.Identity, lines[lane]);
        created.Object.Active = true;
        created.RefreshMaterial((ColorType)lane);
        return created;
    }
}
