namespace Ostrel;

/// <summary>A shade that catches touches. A panel opens it as a dependent panel, one step below itself.</summary>
public sealed class MaskPanel : AbstractPanel;
