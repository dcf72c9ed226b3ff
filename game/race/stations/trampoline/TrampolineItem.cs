using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>A trampoline pad with a balloon that the first landing pops.</summary>
public sealed class TrampolineItem : Component
{
    /// <summary>Where a racer is put back after a failed hop from this pad.</summary>
    [Wired] public Transform restartPoint = null!;

    [Wired] public SceneObject ball = null!;
    public bool isLast;
    public ColorType colorType;

    public void BallOver()
    {
        if (!ball.IsAlive())
            Log.e("TrampolineItem");
        GamePlayRoot.Current.Pop(ball, colorType);
    }
}
