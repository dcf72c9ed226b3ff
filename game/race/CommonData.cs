using System.Collections.Generic;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>What the racers, the stations and the screens share, for as long as the game runs.</summary>
public sealed class CommonData : TSingleton<CommonData>
{
    // Tags and physics layers of the course objects.
    public const string Ball = "Ball";
    public const string PairBall = "PairBall";
    public const string HitBall = "HitBall";
    public const string ArrowItem = "ArrowItem";
    public const string GolfItem = "GolfItem";
    public const string HurdleItem = "HurdleItem";
    public const string HurdleBall = "HurdleBall";
    public const string TrampolineItem = "TrampolineItem";
    public const string TrampolineGround = "TrampolineGround";
    public const string HammerToItem = "HammerToItem";
    public const string PokeReadyLineTag = "PokeReadyLine";
    public const string JumpBallReadyLine = "JumpBallReadyLine";
    public const string RiseBallReadyLine = "RiseBallReadyLine";
    public const string ShootBallReadyLine = "ShootBallReadyLine";
    public const string HitBalloonReadyLine = "HitBalloonReadyLine";
    public const string ArrowBalloonReadyLine = "ArrowBalloonReadyLine";
    public const string GolfBalloonReadyLine = "GolfBalloonReadyLine";
    public const string PairBallReadyLine = "PairBallReadyLine";
    public const string HurdleBallReadyLine = "HurdleBallReadyLine";
    public const string HurdleBallEndLine = "HurdleBallEndLine";
    public const string TrampolineBallReadyLine = "TrampolineBallReadyLine";
    public const string HammerBalloonReadyLine = "HammerBalloonReadyLine";
    public const string EndLine = "EndLine";
    public const string FinishLine = "FinishLine";
    public const string Darts = "Darts";
    public const string HitItem = "HitItem";
    public const string PairItem = "PairItem";

    // Each gesture hint is shown once per run of the game.
    public static bool ArrowGuide;
    public static bool HammerGuide;
    public static bool TrampolineGuide;

    /// <summary>The racers by lane. Each race's racers replace those of the last.</summary>
    public readonly Dictionary<ColorType, PlayerCtrl> PlayerCtrls = [];

    /// <summary>How much each poke item inflates a balloon per tick; it bursts at 100.</summary>
    public readonly float[] ItemAtk = [50, 5, 34];

    /// <summary>The damage of each item of the hit station.</summary>
    public readonly int[] HitItemAtk = [40, 50, 100];

    /// <summary>The place of the next racer to finish, from 0.</summary>
    public int CurrentRank;

    static CommonData() => StaticState.OnReset(() =>
    {
        ArrowGuide = HammerGuide = TrampolineGuide = false;
        InterAdCount = 0;
    });

    /// <summary>Result screens shown since an interstitial was last requested.</summary>
    public static int InterAdCount { get; set; }
}
