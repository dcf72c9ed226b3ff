using System.Numerics;

namespace Ostrel;

/// <summary>Keeps a UI element over a fixed point of the scene.</summary>
public class WorldUIBindPos : WorldUI
{
    public Vector3 followPosition { get; set => Change(ref field, value); }

    protected override void OnWorldUIBinding() =>
        (binding ??= new WorldUIBinding()).Set(targetUI, followPosition, uiOffset, worldOffset);

    protected override bool IsNeedUpdate() => IsWorldPositionInView(followPosition);
}
