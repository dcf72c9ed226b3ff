using Tern;

namespace Kestrow.Game;

/// <summary>What a racer has shot or thrown. It passes through the track; once far enough below it, it is done.</summary>
public abstract class Missile : Component
{
    private const float DropDepth = 5;

    private bool m_HasDropped;

    public PlayerCtrl Racer => CommonData.S.PlayerCtrls[Lane];

    /// <summary>The lane of the racer that it came from.</summary>
    protected abstract ColorType Lane { get; }

    /// <summary>Whether it goes once it has dropped, or falls on.</summary>
    protected virtual bool IsRemovedWhenDropped => true;

    protected abstract void OnDropped();

    protected override void OnUpdate()
    {
        if (m_HasDropped || Transform.Position.Y >= Racer.Transform.Position.Y - DropDepth)
            return;
        m_HasDropped = true;
        OnDropped();
        if (IsRemovedWhenDropped)
            Object.Destroy();
    }
}
