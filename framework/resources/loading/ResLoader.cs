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
    /// <summary>The most that a resource counts for until the loader has heard of its end.</summary>
    private const float AlmostDone = 0.99f;

    private static readonly List<ResLoader> s_ActiveLoaderList = [];

    private readonly List<IRes> m_ResArray = [];
    private readonly List<IRes> m_WaitLoadList = [];
    private readonly List<IRes> m_RunningList = [];
    private readonly HashSet<IRes> m_BeingTakenIn = [];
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
        : (m_ResArray.Count - LoadingCount + ProgressOf(m_WaitLoadList) + ProgressOf(m_RunningList)) / m_ResArray.Count;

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

        TakeIn(res, lastOrder);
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

    /// <summary>Starts the queued loads. The listener replaces any earlier one, and runs after failures too.</summary>
    public void LoadAsync(Action? listener = null)
    {
        m_Listener = listener;
        DoLoadAsync();
    }

    /// <summary>Starts every queued load that can start, and calls the listener once nothing is left.</summary>
    public void DoLoadAsync()
    {
        while (NextToStart() is { } res)
            Start(res);

        if (LoadingCount > 0)
            return;
        var listener = m_Listener;
        m_Listener = null;
        listener?.Invoke();
    }

    public bool IsAllResLoadSuccess() => m_ResArray.TrueForAll(res => res.resState == eResState.kReady);

    /// <summary>Drops a resource. If it was the last one loading, the listener is dropped too, uncalled.</summary>
    public void ReleaseRes(string? name)
    {
        if (m_ResArray.Find(held => held.name == name) is { } res)
            DropAndGoOn([res]);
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
    public void UnloadImage(bool flag) => DropAndGoOn(m_ResArray.FindAll(res => res.UnloadImage(flag)));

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

    private static float ProgressOf(List<IRes> resources)
    {
        float sum = 0;
        foreach (var res in resources)
            sum += float.Min(res.progress, AlmostDone);
        return sum;
    }

    private void TakeIn(IRes res, bool lastOrder)
    {
        // The set ends the recursion for bundles that need each other.
        if (m_ResArray.Contains(res) || !m_BeingTakenIn.Add(res))
            return;
        foreach (string dependency in res.GetDependResList() ?? [])
            Add2Load(dependency);
        m_BeingTakenIn.Remove(res);

        res.AddRef();
        m_ResArray.Add(res);
        if (res.resState != eResState.kReady)
            m_WaitLoadList.Insert(lastOrder ? m_WaitLoadList.Count : 0, res);
    }

    // When everything waits and nothing runs, the rest needs each other, and one has to go first.
    private IRes? NextToStart() => m_WaitLoadList.Find(res => res.IsDependResLoadFinish() || HasLostDependency(res))
        ?? (m_RunningList.Count == 0 ? m_WaitLoadList.FirstOrDefault() : null);

    /// <summary>
    /// Whether a dependency is neither ready nor on its way: it failed, was released or never existed.
    /// </summary>
    private bool HasLostDependency(IRes res) => Array.Exists(res.GetDependResList() ?? [], name =>
        ResMgr.S.GetRes(name) is not { } needed
        || !(eResState.isReady(needed.resState) || m_WaitLoadList.Contains(needed) || m_RunningList.Contains(needed)));

    private void Start(IRes res)
    {
        m_WaitLoadList.Remove(res);
        if (res.resState == eResState.kReady)
            return;

        m_RunningList.Add(res);
        res.LoaderRegisteListener(OnResLoadFinish);
        if (HasLostDependency(res))
            (res as AbstractRes)?.FailForDependency();
        else
            res.LoadAsync();

        // A resource that refuses to start tells nobody.
        if (res.resState == eResState.kWaiting && m_RunningList.Contains(res))
        {
            res.LoaderUnRegisteListener(OnResLoadFinish);
            Finish(res);
        }
    }

    private void OnResLoadFinish(bool result, IRes res)
    {
        // An earlier listener of the same resource may have released it from this loader.
        if (!m_RunningList.Contains(res))
            return;
        m_CallbackRecardList.RemoveAll(record => record.Res == res);
        Finish(res);
    }

    private void Finish(IRes res)
    {
        m_RunningList.Remove(res);
        res.AcceptLoaderStrategyAsync(this, m_Strategy);
        if (LoadingCount == 0)
            m_Strategy.OnAllTaskFinish(this);
        DoLoadAsync();
    }

    private void DropAndGoOn(List<IRes> resources)
    {
        bool wasRunning = m_RunningList.Count > 0;
        resources.ForEach(Drop);
        if (LoadingCount == 0)
            m_Listener = null;
        else if (wasRunning && m_RunningList.Count == 0)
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
