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

    public ColorType colorType;

    /// <summary>The burst effects by <see cref="ColorType"/>.</summary>
    [Wired] public List<ParticleEmitter> vfxs = [];

    [Wired] public MeshRenderer model = null!;

    public bool IsOver { get; private set; }

    protected PlayerCtrl Racer => CommonData.S.PlayerCtrls[colorType];

    public void RefreshMaterial(ColorType color)
    {
        colorType = color;
        model.Material = GamePlayRoot.Current.colorMaterials[(int)color];
    }

    protected void Burst()
    {
        IsOver = true;
        CustomAudioMgr.S.PlayAudio(GameAudio.Boom);
        GamePlayRoot.Current.Spawn(vfxs[(int)colorType], model.Transform.Position);
        Transform.Children[0].Object.Active = false;
    }

    /// <summary>Bobs up and down for good, each way in a time drawn from a range.</summary>
    protected void Hover(float height, float minSeconds, float maxSeconds) => Transform
        .TweenMove(Transform.Position + Vector3.Up * height, Rng.Range(minSeconds, maxSeconds))
        .WithLoops(Tween.Endless, LoopMode.PingPong);
}
