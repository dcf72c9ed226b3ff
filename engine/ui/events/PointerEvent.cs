using System.Numerics;

namespace Tern.UI;

/// <summary>The pointer as a handler sees it, in screen pixels.</summary>
/// <param name="Position">Where the pointer is.</param>
/// <param name="PressPosition">Where it went down.</param>
/// <param name="Delta">How far it moved in this frame.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 PressPosition = default, Vector2 Delta = default);
