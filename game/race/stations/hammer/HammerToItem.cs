using Tern;

namespace Kestrow.Game;

/// <summary>A target of the hammer station, whose collider is on a child.</summary>
public sealed class HammerToItem : Component
{
    /// <summary>The last target of its lane.</summary>
    public bool isLast;

    /// <summary>Knocks the target away. Effects that fail are left out, so that its racer still goes on.</summary>
    public void Over()
    {
        CustomAudioMgr.S.PlayAudio(GameAudio.Boom);
        Failsafe.Ignore(Transform.Position, static at =>
        {
            var root = GamePlayRoot.Current;
            root.PlayHammerVfx(at);
            root.PlayBallOverVfx(ColorType.Red, at);
        });
        Object.Destroy();
    }
}
