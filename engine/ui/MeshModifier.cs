using Tern.Graphics;

namespace Tern.UI;

/// <summary>Reshapes the triangles of the graphic on its object before they are drawn.</summary>
public abstract class MeshModifier : Component
{
    public abstract void ModifyMesh(Geometry geometry);
}
