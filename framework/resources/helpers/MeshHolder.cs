using System.Collections.Generic;
using Tern.Graphics;

namespace Ostrel;

/// <summary>A collection of meshes by name.</summary>
public sealed class MeshHolder() : AssetList<Mesh>(lastWins: false)
{
    private List<Mesh> m_MeshList = [];
    private Dictionary<string, Mesh>? m_MeshMap;

    public List<Mesh> meshList { get => m_MeshList; init => m_MeshList = value; }

    protected override List<Mesh> Items => m_MeshList;

    protected override Dictionary<string, Mesh>? NameMap { get => m_MeshMap; set => m_MeshMap = value; }

    public void BuildMeshMap() => BuildMap();

    public void AddMesh(Mesh? mesh) => Add(mesh);

    public void ClearAllMesh() => Clear();
}
