using Tern;

namespace Kestrow.Game;

/// <summary>Keeps a set with a camera of its own in the scene while the element that shows it is on.</summary>
public sealed class ModelWindow : Component
{
    [Wired] public SceneObject set = null!;

    private SceneObject? m_Copy;

    protected override void OnEnable() => m_Copy = set.Copy();

    protected override void OnDisable() => m_Copy?.Destroy();
}
