/*
 * Polls IsCanGolf and offers one shot whenever it is true: a computer racer swings after a random
 * pause, a human gets the golf controls. GolfItem.OnDropped sets the flag again for the next shot,
 * and popping the end ball leaves the state.
 */
using System.Collections.Generic;
using Duskwright.Game;
using FloxUtil;
using Tern;

namespace Kestrow.Game;

/// <summary>Hits one shot after another until the end ball pops.</summary>
public sealed class PlayerGolfBallState : PlayerFsmStateBase
{
    private const float LeastPause = 1;
    private const float LongestPause = 1.5f;

    /// <summary>A computer racer's strengths, with their chances.</summary>
    private readonly Dictionary<int, float> _npcRan = new() { [2] = 0.7f, [5] = 0.2f, [10] = 0.1f };

    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        if (!Racer.IsCanGolf)
            return;
        Racer.SetAnime(PlayerActState.GolfIdle);
        // Cleared at once, or the next update would offer another shot while this one is still
        // pending.
        Racer.IsCanGolf = false;
        Racer.ShowControl(EventID.OpenGolfContent, true);
        Racer.ShowView(CameraState.Golf);
        if (!Racer.isPlayer)
            Racer.After(Rng.Range(LeastPause, LongestPause), () => Racer.ShootGolf(RandomUtil.GetRandom(_npcRan)));
    }

    public override void OnExit(IFsm<PlayerCtrl> fsm, bool isShutdown)
    {
        Racer.ShowView(CameraState.Follow);
        Failsafe.Show(Racer.golfClub, false, nameof(PlayerGolfBallState));
    }
}
