using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>A trampoline pad with a balloon that the first landing pops.</summary>
public sealed class TrampolineItem : Component
{
    /// <summary>Where a racer is put back after a failed hop from this pad.</summary>
    [Wired] public Transform restartPoint = null!;

    /// <summary>The lane's last pad, which ends the chain.</summary>
    public bool isLast;

    public ColorType colorType;

    [Wired] public SceneObject ball = null!;

    /// <summary>Pops the pad's balloon. A second landing only makes the sound.</summary>
    public void BallOver()
    {
        if (!GamePlayRoot.Pop(ball, colorType))
            Log.e("TrampolineItem");
    }
}
