namespace Tern.UI;

/// <summary>Confines the drawing and the hits of an element's descendants to its rectangle.</summary>
public sealed class ClipMask : Component;
