/*
 * Decides on entry what follows a landing: a computer racer hops after a random pause, a human
 * chooses, and a finished racer leaves. Each hop comes back here through LandOnBall and
 * PlayerJumpBallReadyState.
 */
using Duskwright.Game;
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Waits for the choice of the next hop, or leaves the grid after the last.</summary>
public sealed class PlayerJumpBallState : PlayerFsmStateBase
{
    private const float LeaveSeconds = 0.3f;
    private const float LeastPause = 0.5f;
    private const float LongestPause = 1;

    /// <summary>
    /// Keeps its value between entries, so that the buttons open once per grid; Leave sets it
    /// again.
    /// </summary>
    private bool _isFirst = true;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        // LandOnBall has already raised the index, so 8 means that balls 0 to 7 are done.
        if (Racer.JumpBallIndex >= ObsJumpBalloon.MaxCount)
        {
            Racer.JumpBallIndex = 0;
            Racer.After(LeaveSeconds, Leave);
        }
        else if (!Racer.isPlayer)
            Racer.After(Rng.Range(LeastPause, LongestPause), Racer.JumpBalloon);
        else if (_isFirst)
        {
            _isFirst = false;
            Racer.ShowControl(EventID.OpenJumpBallBtn, true);
        }
        else
            EventSystem.S.Send(EventID.DefaultJumpBallBtn);
    }

    private void Leave()
    {
        _isFirst = true;
        Racer.ObsJumpBalloon = null;
        if (Racer.isPlayer)
            EventSystem.S.Send(EventID.DefaultJumpBallBtn);
        Racer.ShowControl(EventID.OpenJumpBallBtn, false);
        Fsm.ChangeState<PlayerRunState>();
    }
}
