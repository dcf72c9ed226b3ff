using Tern;

namespace Kestrow.Game;

/// <summary>Keeps its object alive across scene loads.</summary>
public sealed class KeepAcrossScenes : Component
{
    protected override void OnCreate() => Object.MakePersistent();
}
