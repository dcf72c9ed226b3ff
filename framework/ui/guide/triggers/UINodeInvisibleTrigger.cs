namespace Ostrel;

/// <summary>Ready while a node is not found. Parameter: a finder. An application must register it first.</summary>
public sealed class UINodeInvisibleTrigger() : AbstractUINodeTrigger(wantsNode: false);
