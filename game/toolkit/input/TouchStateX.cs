using System.Numerics;
using Tern;

namespace Duskwright.Game;

/// <summary>What a touch landed on.</summary>
public sealed class TouchStateX(Vector3 pos, SceneObject? target, bool isOnUI)
{
    /// <summary>The point in the scene that was hit, or else the position on the screen as (x, y, 0).</summary>
    public Vector3 pos = pos;

    /// <summary>The UI element or scene object under the pointer, or none.</summary>
    public SceneObject? target = target;

    /// <summary>True when <see cref="target"/> came from the UI raycast.</summary>
    public bool isOnUI = isOnUI;
}
