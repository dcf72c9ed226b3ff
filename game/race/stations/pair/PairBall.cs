using Tern;
using Tern.Graphics;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>A ball of the wall. An item of its colour bursts it, and any other bounces off.</summary>
public sealed class PairBall : Component
{
    /// <summary>The sparkle of a red ball.</summary>
    [Wired] public ParticleEmitter _particleSystem = null!;

    private ColorType _colorType;
    private bool m_IsOver;

    public ColorType Color => _colorType;

    public void Init(ColorType colorType)
    {
        _colorType = colorType;
        GetInChildren<MeshRenderer>()!.Material = GamePlayRoot.Current.colorMaterials[(int)colorType];
        if (colorType != ColorType.Red)
            return;
        _particleSystem.Object.Active = true;
        _particleSystem.Play();
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (m_IsOver || other.Object.Tag != CommonData.PairItem)
            return;
        var item = other.Require<PairItem>();
        item.Touch();
        if (item.ColorType == Color)
            Over();
        else
            item.Rebound();
    }

    private void Over()
    {
        m_IsOver = true;
        GetInParents<ObsPairBalloon>()!.Remove(this);
        GamePlayRoot.Pop(Object, Color);
    }
}
