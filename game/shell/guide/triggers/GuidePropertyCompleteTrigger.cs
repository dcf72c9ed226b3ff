namespace Kestrow.Game;

/// <summary>Ready once a guide property has been completed.</summary>
public sealed class GuidePropertyCompleteTrigger() : AbstractOneShotTrigger(EventID.OnGuidePropertyComplete);
