using Kestrow.Game;

namespace Kestrow.Playtest;

/// <summary>Hops just before each hurdle, or by mistake much too early or too late.</summary>
public sealed class HurdleScript : IStationScript
{
    private const float Sight = 5;
    private const float TakeOffDistance = 1.7f;

    public bool IsDue(Human human) =>
        human.Racer.IsIn<PlayerHurdleBalloonRunState>() && !human.Racer.IsHurdling && Sees(human, Sight);

    // A hurdle is seen coming, so the reaction time plays no part; the tap's own two frames do.
    public void Act(Human human)
    {
        float distance = human.Errs() ? human.AnyOf([0.5f, 3f]) : TakeOffDistance;
        distance += 2 * human.Racer.speed * human.Game.Host.FrameSeconds;
        human.Game.RunUntil(() => Sees(human, distance) || !IsDue(human), limitSeconds: 2);
        human.Judge();
        human.Tap(human.Hud._hurdleBall);
    }

    // The bar is judged as the hop begins, not when it comes into sight.
    public bool JudgesWhenDue => false;

    private static bool Sees(Human human, float distance) =>
        human.Racer.LookAhead(CommonData.HurdleItem, distance) != null;
}
