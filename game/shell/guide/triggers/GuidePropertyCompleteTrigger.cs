namespace Kestrow.Game;

/// <summary>Ready once a guide property has been completed.</summary>
public sealed class GuidePropertyCompleteTrigger() : AbstractOneShotTrigger(EventID.OnGuidePropertyComplete)
{
    private bool m_IsClose;

    protected override bool hasFired { get => m_IsClose; set => m_IsClose = value; }
}
