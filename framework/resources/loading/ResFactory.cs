using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>Makes the right kind of resource for a name: by the catalogue first, then by the name's prefix.</summary>
public static class ResFactory
{
    private static List<IResCreatorWrap>? s_CreatorList;
    private static AssetResCreatorWrap? s_AssetResCreatorWrap;

    static ResFactory() => StaticState.OnReset(() => (s_CreatorList, s_AssetResCreatorWrap) = (null, null));

    public delegate IRes? ResCreator(string name);

    public interface IResCreatorWrap
    {
        bool CheckResType(string name);

        IRes? CreateRes(string name);
    }

    // Set up on first use, and again after a test has reset the process.
    private static List<IResCreatorWrap> Creators => s_CreatorList ??= Init();

    public static IRes? Create(string name)
    {
        var creators = Creators;
        if (s_AssetResCreatorWrap!.CheckResType(name))
            return s_AssetResCreatorWrap.CreateRes(name);
        var creator = creators.FindLast(wrap => wrap.CheckResType(name));
        if (creator == null)
            Log.e("Not Find ResCreate For Res:{0}", name);
        return creator?.CreateRes(name);
    }

    public static IRes? Create(string name, short assetType)
    {
        _ = Creators;
        IRes? res = assetType switch
        {
            eResType.kAssetBundle => AssetBundleRes.Allocate(name),
            eResType.kABAsset => AssetRes.Allocate(name),
            eResType.kABScene => SceneRes.Allocate(name),
            eResType.kInternal => InternalRes.Allocate(name),
            eResType.kNetImageRes => NetImageRes.Allocate(name),
            eResType.kHotUpdateRes => HotUpdateRes.Allocate(name),
            _ => null,
        };
        if (res == null)
            Log.e("Invalid assetType :{0}", assetType);
        return res;
    }

    /// <summary>Serves the names that start with a key. The latest registration is asked first.</summary>
    public static void RegisterResCreate(string? key, ResCreator? creator)
    {
        if (creator == null || string.IsNullOrEmpty(key))
            Log.e("Register InValid Creator.");
        else
            RegisterResCreateWarp(new ResCreatorWrap(key, creator));
    }

    public static void RegisterResCreateWarp(IResCreatorWrap? wrap)
    {
        if (wrap == null)
            Log.e("Register InValid Wrap.");
        else
            Creators.Add(wrap);
    }

    private static List<IResCreatorWrap> Init()
    {
        Log.i("Init[ResFactory]");
        ObjectPool<AssetBundleRes>.S.maxCacheCount = 20;
        ObjectPool<AssetRes>.S.maxCacheCount = 40;
        ObjectPool<InternalRes>.S.maxCacheCount = 40;
        ObjectPool<NetImageRes>.S.maxCacheCount = 20;
        ObjectPool<LocalAudioRes>.S.maxCacheCount = 5;
        s_AssetResCreatorWrap = new AssetResCreatorWrap();
        return
        [
            new ResCreatorWrap(InternalRes.PREFIX_KEY, InternalRes.Allocate),
            new ResCreatorWrap(NetImageRes.PREFIX_KEY, NetImageRes.Allocate),
            new ResCreatorWrap(NetTextRes.PREFIX_KEY, NetTextRes.Allocate),
            new ResCreatorWrap(HotUpdateRes.PREFIX_KEY, HotUpdateRes.Allocate),
            new ResCreatorWrap(LocalAudioRes.PREFIX_KEY, LocalAudioRes.Allocate),
        ];
    }

    private sealed class ResCreatorWrap(string key, ResCreator creator) : IResCreatorWrap
    {
        private readonly string m_Key = key;
        private readonly ResCreator m_Creator = creator;

        public bool CheckResType(string name) => name.StartsWith(m_Key, StringComparison.Ordinal);

        public IRes? CreateRes(string name) => m_Creator(name);
    }

    private sealed class AssetResCreatorWrap : IResCreatorWrap
    {
        public bool CheckResType(string name) => AssetDataTable.S.GetAssetData(name) != null;

        public IRes? CreateRes(string name) => AssetDataTable.S.GetAssetData(name)?.assetType
            is (eResType.kAssetBundle or eResType.kABAsset or eResType.kABScene) and short type
            ? Create(name, type)
            : null;
    }
}
