using System;
using System.Linq;
using Kestrow.Game;
using Tern;

namespace Kestrow.Playtest;

/// <summary>Plays one race from the start screen until every racer that can finish has done so.</summary>
public sealed class Race(GameDriver game, Human human)
{
    /// <summary>The game time per station after which a racer counts as stuck.</summary>
    private const float SecondsPerStation = 90;

    public RaceResult Play()
    {
        bool isIdle = human.Skill == Skill.Idle;
        PlayerCtrl[] racers = [.. CommonData.S.PlayerCtrls.Values.Where(racer => !(isIdle && racer.isPlayer))];

        game.Click(game.Hud.toStart);
        float start = GameTime.Now;
        float deadline = start + SecondsPerStation * int.Max(ObsMgr.S.curObs?.Count ?? 0, 1);
        float end = start;
        while (GameTime.Now < deadline && Array.Exists(racers, racer => racer.rank < 0))
        {
            bool isRacing = PlayerCtrl.I.rank < 0;
            if (isRacing && !isIdle)
                human.Act();
            else
                game.Step();
            if (isRacing)
                end = GameTime.Now;
        }

        var stranded = racers.Where(racer => racer.rank < 0).Select(Describe);
        return new RaceResult(end - start, PlayerCtrl.I.rank, string.Join("; ", stranded));
    }

    private static string Describe(PlayerCtrl racer) =>
        $"{racer.Lane} in {racer.Fsm.CurrentState?.GetType().Name ?? "no state"} at {racer.Transform.Position:0.0}";
}
