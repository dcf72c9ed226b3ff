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

    /// <summary>Pops the pad's balloon. A second landing only makes the sound.</summary>
    public void BallOver()
    {
        if (!GamePlayRoot.Pop(ball, colorType))
            Log.e("TrampolineItem");
    }
}
