namespace Kestrow.Game;

/// <summary>Ready once a button has been unlocked.</summary>
public sealed class CheckBtnEnableTrigger() : AbstractOneShotTrigger(EventID.UnLockPicBtn)
{
    private bool m_IsBtnEnable;

    protected override bool hasFired { get => m_IsBtnEnable; set => m_IsBtnEnable = value; }
}
