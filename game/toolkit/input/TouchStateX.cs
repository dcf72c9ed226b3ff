using System.Numerics;
using Tern;

namespace Duskwright.Game;

/// <summary>What a touch landed on.</summary>
/// <param name="pos">The point in the scene that was hit, or else the position on the screen.</param>
public sealed record TouchStateX(Vector3 pos, SceneObject? target, bool isOnUI);
