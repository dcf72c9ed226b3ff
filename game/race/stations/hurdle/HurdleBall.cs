using Tern;

namespace Kestrow.Game;

/// <summary>The balloon above a hurdle.</summary>
public sealed class HurdleBall : Component
{
    public ColorType _colorType;

    /// <summary>For a balloon that is gone already, this only makes the sound.</summary>
    public void BallOver() => GamePlayRoot.Pop(Object, _colorType);
}
