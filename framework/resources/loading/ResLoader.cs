using System;
using System.Collections.Generic;
using System.Linq;
using Tern;

namespace Ostrel;

/// <summary>
/// One user's resources. It holds a reference to each, loads them with their dependencies first, and gives them all
/// back when it returns to its pool.
/// </summary>
public sealed class ResLoader : DisposableObject, IResLoader, ICacheAble, ICacheType
{
    private static readonly List<ResLoader> s_ActiveLoaderList = [];

    private readonly List<IRes> m_ResArray = [];
    private readonly List<IRes> m_WaitLoadList = [];
    private readonly List<IRes> m_RunningList = [];
    private readonly List<(IRes Res, Action<bool, IRes> Listener)> m_CallbackRecardList = [];
    private IResLoaderStrategy m_Strategy = defaultStrategy;
    private Action? m_Listener;

    static ResLoader() => StaticState.OnReset(s_ActiveLoaderList.Clear);

    public static IResLoaderStrategy defaultStrategy { get; } = new DefaultLoaderStrategy();

    public static int activeResLoaderCount => s_ActiveLoaderList.Count;

    public string? loaderName { get; private set; }

    public bool cacheFlag { get; set; }

    /// <summary>From 0 to 1, which it reaches only when nothing is left to load.</summary>
    public float progress => LoadingCount == 0
        ? 1
        : (m_ResArray.Count - LoadingCount + m_WaitLoadList.Concat(m_RunningList).Sum(res => float.Min(res.progress, 0.99f)))
            / m_ResArray.Count;

    private int LoadingCount => m_WaitLoadList.Count + m_RunningList.Count;

    public static ResLoader Allocate(string? name = null, IResLoaderStrategy? strategy = null)
    {
        var loader = ObjectPool<ResLoader>.S.AllocateOrNew();
        loader.loaderName = name;
        loader.m_Strategy = strategy ?? defaultStrategy;
        s_ActiveLoaderList.Add(loader);
        return loader;
    }

    public static void DumpAllResLoaderState() => Log.i(
        "## BEGIN DUMP ALL ResLoader State\n# ActiveCount:{0}\n{1}## END DUMP ALL ResLoader State",
        activeResLoaderCount,
        string.Concat(s_ActiveLoaderList.Select(loader => $"    #LoaderName:{loader.loaderName}\n")));

    /// <summary>Takes a resource and its dependencies in. False when nothing can be made of the name.</summary>
    public bool Add2Load(string? name, Action<bool, IRes>? listener = null, bool lastOrder = true)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.e("Res Name Is Null.");
            return false;
        }
        if (ResMgr.S.GetRes(name, createNew: true) is not { } res)
            return false;

        if (!m_ResArray.Contains(res))
        {
            // Listed before its dependencies are, so that bundles that need each other come to an end.
            res.AddRef();
            m_ResArray.Add(res);
            foreach (string dependency in res.GetDependResList() ?? [])
                Add2Load(dependency);
            if (res.resState != eResState.kReady)
                m_WaitLoadList.Insert(lastOrder ? m_WaitLoadList.Count : 0, res);
        }
        if (listener != null)
        {
            m_CallbackRecardList.Add((res, listener));
            res.RegisteResListener(listener);
        }
        return true;
    }

    /// <summary>Takes names in from the last to the first.</summary>
    public void Add2Load(IReadOnlyList<string> names)
    {
        foreach (string name in names.Reverse())
            Add2Load(name);
    }

    public void LoadSync()
    {
        while (m_WaitLoadList is [var res, ..])
        {
            m_WaitLoadList.RemoveAt(0);
            if (res.LoadSync())
                res.AcceptLoaderStrategySync(this, m_Strategy);
        }
        m_Strategy.OnAllTaskFinish(this);
    }

    public EngineObject? LoadSync(string name)
    {
        Add2Load(name);
        LoadSync();
        var res = ResMgr.S.GetRes(name);
        if (res == null)
            Log.e("Failed to Load Res:{0}", name);
        return res?.asset;
    }

    /// <summary>Starts the queued loads. The listener replaces any earlier one, and is called also after failures.</summary>
    public void LoadAsync(Action? listener = null)
    {
        m_Listener = listener;
        DoLoadAsync();
    }

    public bool IsAllResLoadSuccess() => m_ResArray.TrueForAll(res => res.resState == eResState.kReady);

    /// <summary>Drops a resource. If it was the last one loading, the listener is dropped too, uncalled.</summary>
    public void ReleaseRes(string? name)
    {
        if (m_ResArray.Find(held => held.name == name) is not { } res)
            return;
        int wasLoading = LoadingCount;
        Drop(res);
        if (wasLoading > 0 && LoadingCount == 0)
            m_Listener = null;
    }

    public void ReleaseRes(IReadOnlyList<string> names)
    {
        foreach (string name in names.Reverse())
            ReleaseRes(name);
    }

    public void ReleaseAllRes()
    {
        if (MonoSingleton.isApplicationQuit)
            return;
        m_Listener = null;
        while (m_ResArray is [var res, ..])
            Drop(res);
    }

    /// <summary>Drops the bundles. With the flag off, the assets loaded from them live on.</summary>
    public void UnloadImage(bool flag) => m_ResArray.FindAll(res => res.UnloadImage(flag)).ForEach(Drop);

    public void Dump() => m_ResArray.ForEach(res => Log.i("{0}", res.name));

    public override void Dispose()
    {
        ReleaseAllRes();
        base.Dispose();
    }

    public void Recycle2Cache() => ObjectPool<ResLoader>.S.Recycle(this);

    public void OnCacheReset()
    {
        s_ActiveLoaderList.Remove(this);
        ReleaseAllRes();
    }

    private void DoLoadAsync()
    {
        // With nothing running, what still waits has a dependency that failed; starting it makes it fail in turn.
        while ((m_WaitLoadList.Find(waiting => waiting.IsDependResLoadFinish())
            ?? (m_RunningList.Count == 0 ? m_WaitLoadList.FirstOrDefault() : null)) is { } res)
        {
            m_WaitLoadList.Remove(res);
            if (res.resState == eResState.kReady)
                continue;
            m_RunningList.Add(res);
            res.LoaderRegisteListener(OnResLoadFinish);
            res.LoadAsync();
        }

        if (LoadingCount > 0)
            return;
        var listener = m_Listener;
        m_Listener = null;
        listener?.Invoke();
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        m_RunningList.Remove(res);
        res.AcceptLoaderStrategyAsync(this, m_Strategy);
        if (LoadingCount == 0)
        {
            m_CallbackRecardList.Clear();
            m_Strategy.OnAllTaskFinish(this);
        }
        DoLoadAsync();
    }

    private void Drop(IRes res)
    {
        m_ResArray.Remove(res);
        m_WaitLoadList.Remove(res);
        m_RunningList.Remove(res);
        foreach (var record in m_CallbackRecardList.FindAll(record => record.Res == res))
        {
            res.UnRegisteResListener(record.Listener);
            m_CallbackRecardList.Remove(record);
        }
        res.LoaderUnRegisteListener(OnResLoadFinish);
        res.SubRef();
        ResMgr.Existing?.SetResMapDirty();
    }
}
