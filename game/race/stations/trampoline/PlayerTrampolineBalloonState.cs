using Duskwright.Game;
using Ostrel;
using Tern;
using Tern.Input;

namespace Kestrow.Game;

/// <summary>Hops from pad to pad: the human as far as the screen was held, a computer racer at random.</summary>
public sealed class PlayerTrampolineBalloonState : TrampolineHopState
{
    private const float HintDelay = 0.5f;

    /// <summary>The power bar's event, sent in every frame of a charge: upwards, and by how much.</summary>
    private readonly object[] m_ChargeArgs = [true, 0f];

    /// <summary>The forward speed of the next hop, drawn anew before each.</summary>
    private float _xSpeed = XSpeed;

    public const float _xSpeedMin = 1;
    public const float _xSpeedMax = 7;

    private bool _isPlayerPow;

    /// <summary>The seconds for which the human has held; a full charge is 1.</summary>
    private float _jumpPow;

    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        if (_isPlayerPow)
            Charge();
        if (!_isJump)
            return;

        m_Hop.Step(Racer, _xSpeed);
        if (!m_Hop.IsPulledDown)
            return;
        switch (JudgeSuccess(out var pad))
        {
            case ActResult.Success:
                LandOn(pad!);
                if (pad!.isLast)
                    fsm.ChangeState<PlayerTrampolineBalloonEndState>();
                else
                    PrepareHop();
                break;
            case ActResult.Fail:
                Racer.SettleAt(0);
                Racer.SetAnime(PlayerActState.Idle);
                fsm.ChangeState<PlayerTrampolineBalloonFailState>();
                break;
        }
    }

    protected override void PrepareHop()
    {
        (_xSpeed, _isPlayerPow, _jumpPow) = (Rng.Range(_xSpeedMin, _xSpeedMax), false, 0);
        base.PrepareHop();
    }

    protected override void OnCrouched()
    {
        if (!Racer.isPlayer)
        {
            base.OnCrouched();
            return;
        }
        Racer.HintOnce(ref CommonData.TrampolineGuide, GuideType.az, HintDelay);
        Racer.ShowControl(EventID.ShowPowContent, true);
        _isPlayerPow = true;
    }

    private void Charge()
    {
        if (Pointer.IsHeld)
        {
            _jumpPow += GameTime.Delta;
            m_ChargeArgs[1] = GameTime.Delta;
            EventSystem.S.Send(EventID.ChangePowSlider, m_ChargeArgs);
        }
        if (!Pointer.WentUp)
            return;
        _isPlayerPow = false;
        _xSpeed = Maths.LerpClamped(_xSpeedMin, _xSpeedMax, _jumpPow);
        Racer.ShowControl(EventID.ShowPowContent, false);
        TakeOff();
    }
}
