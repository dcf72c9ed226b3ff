namespace Kestrow.Game;

/// <summary>Ready once a button has been unlocked.</summary>
public sealed class CheckBtnEnableTrigger() : AbstractOneShotTrigger(EventID.UnLockPicBtn);
