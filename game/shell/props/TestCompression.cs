using Tern;

namespace Kestrow.Game;

/// <summary>A marker for a scene that tries out compression. It does nothing.</summary>
public sealed class TestCompression : Component;
