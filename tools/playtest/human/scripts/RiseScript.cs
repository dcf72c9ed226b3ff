namespace Kestrow.Playtest;

/// <summary>Pumps whenever the button offers it, or misses the button.</summary>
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
