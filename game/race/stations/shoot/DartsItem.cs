using Tern;

namespace Kestrow.Game;

/// <summary>Clears a thrown dart away.</summary>
public sealed class DartsItem : Component
{
    private const float LifeSeconds = 10;

    protected override void OnStart() => Object.Destroy(LifeSeconds);
}
