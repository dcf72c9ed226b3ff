using System.Numerics;

namespace Tern.Graphics;

/// <summary>A corner of geometry that is made anew for a frame: particles, lines and the canvas.</summary>
public record struct Vertex(Vector3 Position, Vector2 Uv, PackedColor Color);
