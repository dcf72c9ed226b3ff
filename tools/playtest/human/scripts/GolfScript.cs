using Kestrow.Game;

namespace Kestrow.Playtest;

/// <summary>Waits for the cursor to reach the dial's middle, or by mistake one of its weak ends.</summary>
public sealed class GolfScript : IStationScript
{
    public bool IsDue(Human human) => human.Hud._golfContent.Object.Active;

    public void Act(Human human)
    {
        human.React();
        bool errs = human.Errs();
        human.Game.RunUntil(() => IsTheMoment(float.Abs(human.Hud.ModifyAngleZ), errs), limitSeconds: 10);
        human.Tap(human.Hud._golfContent);
    }

    private static bool IsTheMoment(float angle, bool errs) =>
        errs ? angle > 1.5f * GamingPanel.StrongZone : angle < GamingPanel.StrongZone / 2;
}
