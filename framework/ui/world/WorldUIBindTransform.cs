using Tern;

namespace Ostrel;

/// <summary>Keeps a UI element over a moving node of the scene.</summary>
public class WorldUIBindTransform : WorldUI
{
    public Transform? followTransform { get; set => Change(ref field, value); }

    protected override void OnWorldUIBinding() =>
        (binding ??= new WorldUIBinding()).Set(targetUI, followTransform, uiOffset, worldOffset);

    protected override bool IsNeedUpdate() =>
        followTransform.IsAlive() && IsWorldPositionInView(followTransform.Position);
}
