using Tern;

namespace Kestrow.Game;

/// <summary>A marker for a scene that tries out purchases. It does nothing.</summary>
public sealed class TestIAP : Component;
