using Tern.Graphics;

namespace Kestrow.Desktop;

/// <summary>Where a run of a pass's items is drawn, and whether depth and haze apply to it.</summary>
internal readonly record struct Stage(DrawPass Pass, Framebuffer Target, bool HasDepth, bool HasHaze);
