using Ostrel;

namespace Kestrow.Game;

/// <summary>A ball of the jump grid.</summary>
public sealed class JumpBallItem : LaneBalloon
{
    public void Over()
    {
        Burst();
        this.CallWithDelay(() => Object.Destroy(), RemainsSeconds);
    }

    protected override void OnStart() => Hover(height: 0.5f, minSeconds: 2, maxSeconds: 3);
}
