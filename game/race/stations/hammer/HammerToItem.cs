using Tern;

namespace Kestrow.Game;

/// <summary>A target of the hammer station, whose collider is on a child.</summary>
public sealed class HammerToItem : Component
{
    /// <summary>The last target of its lane.</summary>
    public bool isLast;

    public void Over()
    {
        var root = GamePlayRoot.Current;
        CustomAudioMgr.S.PlayAudio(GameAudio.Boom);
        root.PlayHammerVfx(Transform.Position);
        root.PlayBallOverVfx(ColorType.Red, Transform.Position);
        Object.Destroy();
    }
}
