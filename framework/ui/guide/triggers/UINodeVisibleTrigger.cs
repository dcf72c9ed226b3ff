namespace Ostrel;

/// <summary>Ready while a node is found. Parameter: a finder.</summary>
public sealed class UINodeVisibleTrigger() : AbstractUINodeTrigger(wantsNode: true);
