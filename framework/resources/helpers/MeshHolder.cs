using System.Collections.Generic;
using Tern.Graphics;

namespace Ostrel;

/// <summary>A collection of meshes by name.</summary>
public sealed class MeshHolder() : AssetList<Mesh>(lastWins: false)
{
    public List<Mesh> meshList { get => Items; init => Items = value; }

    public void BuildMeshMap() => BuildMap();

    public void AddMesh(Mesh? mesh) => Add(mesh);

    public void ClearAllMesh() => Clear();
}
