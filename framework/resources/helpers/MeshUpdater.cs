using Tern;
using Tern.Graphics;

namespace Ostrel;

/// <summary>Puts a named mesh of a collection on its object. The old mesh stays until the new one is there.</summary>
public sealed class MeshUpdater : Component
{
    // The engine's mesh renderer holds both the mesh and the material.
    private MeshRenderer? m_MeshFilter;
    private MeshRenderer? m_Render;
    public bool m_AsyncLoad;
    private ResLoader? m_Loader;
    private MeshHolder? m_MeshHolder;
    private string? m_MeshName;
    private string? m_MeshHolderName;
    private ResLoader? m_PreLoader;

    public MeshRenderer? meshFilter => m_MeshFilter ??= Get<MeshRenderer>();

    public Mesh? mesh { set => meshFilter?.Mesh = value; }

    public void SetMesh(string holderName, string meshName)
    {
        bool isOtherHolder = holderName != m_MeshHolderName;
        (m_MeshHolderName, m_MeshName) = (holderName, meshName);
        if (isOtherHolder)
            LoadMesh();
        else if (m_MeshHolder != null)
            mesh = m_MeshHolder.Find(meshName);
    }

    /// <summary>The material stays loaded for the rest of the run.</summary>
    public void SetMaterial(string materialName) =>
        (m_Render ??= Get<MeshRenderer>())?.Material = ResLoader.Allocate("Temp").LoadSync(materialName) as Material;

    public void LoadMesh()
    {
        m_MeshHolder = null;
        m_PreLoader?.Recycle2Cache();
        (m_PreLoader, m_Loader) = (m_Loader, ResLoader.Allocate());
        m_Loader.Add2Load(m_MeshHolderName, OnResLoadFinish);
        if (m_AsyncLoad)
            m_Loader.LoadAsync();
        else
            m_Loader.LoadSync();
    }

    protected override void OnDestroy()
    {
        m_PreLoader?.Recycle2Cache();
        m_Loader?.Recycle2Cache();
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        if (result && res.name == m_MeshHolderName && res.asset is MeshHolder holder)
            (m_MeshHolder, mesh) = (holder, holder.Find(m_MeshName));
        m_PreLoader?.Recycle2Cache();
        m_PreLoader = null;
    }
}
