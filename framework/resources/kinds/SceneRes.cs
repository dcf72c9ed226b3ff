namespace Ostrel;

/// <summary>A scene that needs a bundle. It is ready when that bundle is; <see cref="SceneMgr"/> opens it.</summary>
public sealed class SceneRes : AssetRes
{
    public static new SceneRes Allocate(string name) => AllocateInBundle<SceneRes>(name);

    public override bool LoadSync()
    {
        if (!CheckLoadAble() || FindBundle() == null)
            return false;
        resState = eResState.kReady;
        return true;
    }

    public override void LoadAsync() => LoadSync();

    public override void Recycle2Cache() => ObjectPool<SceneRes>.S.Recycle(this);
}
