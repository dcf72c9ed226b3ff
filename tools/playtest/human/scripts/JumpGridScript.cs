namespace Kestrow.Playtest;

/// <summary>Presses the button on the side of the next ball, or by mistake the other.</summary>
public sealed class JumpGridScript : IStationScript
{
    public bool IsDue(Human human) => human.Hud._jumpContent.Active && !human.Hud._jumpBtnMask.Active;

    public void Act(Human human)
    {
        human.React();
        var racer = human.Racer;
        int side = racer.ObsJumpBalloon!.datas[racer.lineIndex][racer.JumpBallIndex];
        human.Tap(human.Hud._jumpBtns[human.Errs() ? 1 - side : side]);
    }
}
