/*
 * Act picks a lane, asks the subclass's Targets for positions there and taps a random one.
 */
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Kestrow.Game;

namespace Kestrow.Playtest;

/// <summary>Taps one of its own targets, or by mistake another racer's or nothing at all.</summary>
public abstract class TapScript : IStationScript
{
    public abstract bool IsDue(Human human);

    public void Act(Human human)
    {
        human.React();
        bool errs = human.Errs();
        var lane = errs ? human.AnyOf([ColorType.Red, ColorType.Blue]) : human.Racer.Lane;
        // With no targets the turn ends untapped, though the reaction time is spent; past here
        // AnyOf has at least one entry.
        if (Targets(human.Racer, lane).ToList() is not [_, ..] targets)
            return;
        // About half the mistakes tap anywhere.
        if (errs && human.Between(0, 1) < 0.5f)
            human.TapAnywhere();
        else
            human.Tap(human.AnyOf(targets));
    }

    protected abstract IEnumerable<Vector3> Targets(PlayerCtrl racer, ColorType lane);
}
