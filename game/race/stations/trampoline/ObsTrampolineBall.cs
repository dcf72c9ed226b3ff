namespace Kestrow.Game;

/// <summary>A chain of trampolines in each lane, over ground that must not be touched.</summary>
public sealed class ObsTrampolineBall : ObsBase;
