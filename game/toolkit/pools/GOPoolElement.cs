using Tern;

namespace Duskwright.Game;

/// <summary>One object of a <see cref="GOPool"/>, and whether it has been handed out.</summary>
public sealed class GOPoolElement(SceneObject go)
{
    public bool isUsed;

    public readonly SceneObject go = go;
}
