using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Graphics;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>A balloon in a lane's colour that stays behind, hidden, for a while after it has burst.</summary>
public abstract class LaneBalloon : ItemBase
{
    protected const float RemainsSeconds = 5;

    [Wired] public MeshRenderer model = null!;

    /// <summary>The balloon's own burst effects by <see cref="ColorType"/>.</summary>
    [Wired] public List<ParticleEmitter> vfxs = [];

    public ColorType colorType;

    protected PlayerCtrl Racer => CommonData.S.PlayerCtrls[colorType];

    /// <summary>Takes the colour of a lane, in a copy of the lane's material of its own.</summary>
    public void RefreshMaterial(ColorType color)
    {
        colorType = color;
        model.Material = GamePlayRoot.Current.colorMaterials[(int)color].Copy();
    }

    /// <summary>
    /// Hides the balloon and plays its own effect of its colour. An effect that fails is left out: what follows a
    /// burst, such as its racer's next state, must not wait on its look.
    /// </summary>
    protected void Burst()
    {
        Transform.Children[0].Object.Active = false;
        CustomAudioMgr.S.PlayAudio(GameAudio.Boom);
        Failsafe.Ignore(this, static balloon =>
        {
            var effect = balloon.vfxs[(int)balloon.colorType];
            effect.Object.Active = true;
            effect.Play();
        });
    }

    /// <summary>Bobs up and down for good, each way in a time drawn from a range.</summary>
    protected void Hover(float height, float minSeconds, float maxSeconds) => Transform
        .TweenMove(Transform.Position + Vector3.Up * height, Rng.Range(minSeconds, maxSeconds))
        .WithLoops(Tween.Endless, LoopMode.PingPong);
}
