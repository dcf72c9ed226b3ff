using System.Numerics;

namespace Kestrow.Desktop;

/// <summary>The left mouse button going down or up, at a pixel from the window's top left.</summary>
internal readonly record struct ButtonChange(Vector2 Pixel, bool Held);
