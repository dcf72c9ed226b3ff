namespace Tern;

/// <summary>Data that scene objects share and copies do not duplicate: meshes, textures, clips, settings.</summary>
public abstract class Asset : EngineObject
{
    public sealed override void DestroyNow()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        OnDestroy();
    }

    /// <summary>Frees what the asset holds outside the managed heap.</summary>
    protected virtual void OnDestroy()
    {
    }
}
