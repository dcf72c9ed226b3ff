using Tern;

namespace Kestrow.Game;

/// <summary>What a racer has shot or thrown. It passes through the track, and ends far enough below it.</summary>
public abstract class Missile : Component
{
    private const float DropDepth = 5;

    private bool m_HasDropped;

    /// <summary>The lane of the racer that it came from.</summary>
    public ColorType colorType { get; protected set; }

    public PlayerCtrl Racer => CommonData.S.PlayerCtrls[colorType];

    protected abstract void OnDropped();

    protected override void OnUpdate()
    {
        if (m_HasDropped || Transform.Position.Y >= Racer.Transform.Position.Y - DropDepth)
            return;
        m_HasDropped = true;
        OnDropped();
        Object.Destroy();
    }
}
