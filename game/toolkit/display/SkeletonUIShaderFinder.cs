using Tern;

namespace Kestrow.Game;

/// <summary>A marker that animated UI templates may carry. It does nothing.</summary>
public sealed class SkeletonUIShaderFinder : Component;
