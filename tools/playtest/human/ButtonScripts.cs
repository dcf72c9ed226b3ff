/*
 * Works the stations that are played through controls on the racing screen. Human.Act looks for a
 * script whose IsDue holds and calls its Act, which steps the game itself while it waits and taps.
 * Most scripts let the reaction time pass, ask Errs whether this action goes wrong, and tap the
 * right or the wrong place accordingly. They keep no state: what they need is read afresh from the
 * human, its racer and the screen.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using Kestrow.Game;
using Tern.UI;

namespace Kestrow.Playtest;

/// <summary>Chooses the strongest of three items, or by mistake any other.</summary>
public abstract class ChoiceScript : IStationScript
{
    public abstract bool IsDue(Human human);

    public void Act(Human human)
    {
        human.React();
        var (buttons, strengths) = Choices(human);
        // Buttons and strengths must be in the same order, as the index of one picks from the
        // other. On a tie the first wins.
        int best = strengths.Index().MaxBy(item => item.Item).Index;
        // A step of 1 or 2 around three buttons can't come back to the best: from index 2 it leads
        // to 0 or 1.
        human.Tap(buttons[human.Errs() ? (best + human.AnyOf([1, 2])) % buttons.Count : best]);
    }

    protected abstract (List<Button> Buttons, IEnumerable<float> Strengths) Choices(Human human);
}

public sealed class PokeScript : ChoiceScript
{
    /// <summary>
    /// Due only until an item is picked, so a choice already made isn't tapped again.
    /// </summary>
    public override bool IsDue(Human human) => human.Hud._pokeContent.Active && human.Racer.itemSelect == PlayerCtrl.NoItem;

    protected override (List<Button>, IEnumerable<float>) Choices(Human human) => (human.Hud._pokeBtns, CommonData.S.ItemAtk);
}

public sealed class HitScript : ChoiceScript
{
    public override bool IsDue(Human human) => human.Hud._hitContent.Active && human.Racer.hitItemSelect == PlayerCtrl.NoItem;

    protected override (List<Button>, IEnumerable<float>) Choices(Human human) =>
        (human.Hud._hitBtns, CommonData.S.HitItemAtk.Select(damage => (float)damage));
}

public sealed class JumpGridScript : IStationScript
{
    public bool IsDue(Human human) => human.Hud._jumpContent.Active && !human.Hud._jumpBtnMask.Active;

    public void Act(Human human)
    {
        human.React();
        var racer = human.Racer;
        // The side is the index of the matching button, 0 or 1, which is why 1 - side is the wrong
        // one.
        int side = racer.ObsJumpBalloon!.datas[racer.lineIndex][racer.JumpBallIndex];
        human.Tap(human.Hud._jumpBtns[human.Errs() ? 1 - side : side]);
    }
}

public sealed class RiseScript : IStationScript
{
    public bool IsDue(Human human) => human.Hud._blewContent.Active && human.Racer.IsCanBlew;

    public void Act(Human human)
    {
        human.React();
        if (human.Errs())
            human.TapAnywhere();
        else
            human.Tap(human.Hud._blewBtn);
    }
}

public sealed class GolfScript : IStationScript
{
    public bool IsDue(Human human) => human.Hud._golfContent.Object.Active;

    public void Act(Human human)
    {
        human.React();
        // Decided before the wait, because it settles which angle to wait for.
        bool errs = human.Errs();
        // Both limits keep clear of the zone's edge, since the angle may move on during the tap.
        // Were StrongZone 10, a good swing would wait for less than 5 and a bad one for more than
        // 15. After 10 s the tap comes regardless.
        human.Game.RunUntil(() => Math.Abs(human.Hud.ModifyAngleZ) is var angle
            && (errs ? angle > 1.5f * GamingPanel.StrongZone : angle < GamingPanel.StrongZone / 2), limitSeconds: 10);
        human.Tap(human.Hud._golfContent);
    }
}

public sealed class HurdleScript : IStationScript
{
    /// <summary>
    /// Has to exceed the longest take-off distance used in Act, 3 plus two frames of running, or
    /// the wait would begin too late for it.
    /// </summary>
    private const float Sight = 5;
    private const float TakeOffDistance = 1.7f;

    public bool IsDue(Human human) =>
        human.Racer.IsIn<PlayerHurdleBalloonRunState>() && !human.Racer.IsHurdling && Sees(human, Sight);

    // A hurdle is seen coming, so the reaction time plays no part; the tap's own two frames do.
    public void Act(Human human)
    {
        // A mistake jumps too late, at 0.5, or too early, at 3.
        float distance = human.Errs() ? human.AnyOf([0.5f, 3f]) : TakeOffDistance;
        // Adds the way covered while the tap is pressed and released: at speed 6 and 60 frames a
        // second that is 0.2, so 1.7 becomes 1.9.
        distance += 2 * human.Racer.speed * human.Game.Host.FrameSeconds;
        // Also ends once the racer is hurdling, has left the running state or has no hurdle in
        // sight, rather than waiting out the 2 s.
        human.Game.RunUntil(() => Sees(human, distance) || !IsDue(human), limitSeconds: 2);
        human.Tap(human.Hud._hurdleBall);
    }

    private static bool Sees(Human human, float distance) => human.Racer.LookAhead(CommonData.HurdleItem, distance) != null;
}
