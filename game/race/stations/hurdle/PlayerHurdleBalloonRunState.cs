using Duskwright.Game;
using Tern;

namespace Kestrow.Game;

/// <summary>Runs and hops through the hurdles.</summary>
public sealed class PlayerHurdleBalloonRunState : PlayerFsmStateBase
{
    private const float TakeOffSpeed = 3;
    private const float ShortestSight = 0.2f;
    private const float LongestSight = 3.5f;

    /// <summary>The hop's vertical speed and its rate of change, as <c>_y</c> and <c>_a</c>.</summary>
    private Hop m_Hop;

    /// <summary>How near a hurdle a computer racer hops, which is not always wise.</summary>
    private float _raySize;

    /// <summary>How fast a hop's upward acceleration falls, per second.</summary>
    private const float YSpeed = 80;

    /// <summary>The forward speed of a hop.</summary>
    private const float XSpeed = 4;

    public override void OnEnter(IFsm<PlayerCtrl> fsm)
    {
        Racer.SetAnime(PlayerActState.Run);
        Racer.IsHurdling = false;
        Reset();
    }

    public override void OnUpdate(IFsm<PlayerCtrl> fsm)
    {
        if (!Racer.isPlayer && Racer.LookAhead(CommonData.HurdleItem, _raySize) != null)
            Racer.OnHurdle();

        if (!Racer.IsHurdling)
            Racer.RunForward();
        else if (m_Hop.Step(Racer, XSpeed))
        {
            Reset();
            Racer.SettleAt(0);
            Racer.IsHurdling = false;
            Racer.SetAnime(PlayerActState.Run);
        }
    }

    /// <summary>Readies the next hop, and draws anew how near a hurdle a computer racer takes it.</summary>
    public void Reset()
    {
        m_Hop = new Hop(TakeOffSpeed, YSpeed);
        _raySize = Rng.Range(ShortestSight, LongestSight);
    }
}
