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
    /// <summary>
    /// The most that a waiting resource counts for: one may be ready already, loaded for another loader, and the
    /// loader still reads 1 only once it has finished.
    /// </summary>
    private const float AlmostDone = 0.99f;

    private static DefaultLoaderStrategy? s_DefaultStrategy;
    private static readonly List<ResLoader> s_ActiveLoaderList = [];

    private readonly List<IRes> m_ResArray = [];
    private readonly LinkedList<IRes> m_WaitLoadList = [];
    private Action? m_Listener;
    private IResLoaderStrategy m_Strategy = defaultStrategy;
    private bool m_CacheFlag;

    // Resources taken in that were not ready and have not finished: those waiting and those running.
    private int m_LoadingCount;
    private LinkedList<CallBackWrap>? m_CallbackRecardList;
    private string? m_LoaderName;

    // The loads started and not yet finished, and the resources whose dependencies are being taken in.
    private readonly List<IRes> m_RunningList = [];
    private readonly HashSet<IRes> m_BeingTakenIn = [];

    static ResLoader() => StaticState.OnReset(s_ActiveLoaderList.Clear);

    public static IResLoaderStrategy defaultStrategy => s_DefaultStrategy ??= new DefaultLoaderStrategy();

    public static int activeResLoaderCount => s_ActiveLoaderList.Count;

    public string? loaderName => m_LoaderName;

    public bool cacheFlag
    {
        get => m_CacheFlag;
        set => m_CacheFlag = value;
    }

    /// <summary>
    /// From 0 to 1, which it reaches only when nothing is left to load: the share of the finished resources and
    /// the progress of those still waiting to start.
    /// </summary>
    public float progress => m_LoadingCount == 0
        ? 1
        : (m_ResArray.Count - m_LoadingCount + ProgressOf(m_WaitLoadList)) / m_ResArray.Count;

    private LinkedList<CallBackWrap> CallbackRecords => m_CallbackRecardList ??= [];

    public static ResLoader Allocate(string? name = null, IResLoaderStrategy? strategy = null)
    {
        var loader = ObjectPool<ResLoader>.S.AllocateOrNew();
        loader.m_LoaderName = name;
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
        if ((m_ResArray.FindLast(held => held.name == name) ?? ResMgr.S.GetRes(name, createNew: true)) is not { } res)
            return false;

        // Told before the loader takes the resource in: a listener on a ready resource runs at once.
        if (listener != null)
        {
            CallbackRecords.AddLast(new CallBackWrap(listener, res));
            res.RegisteResListener(listener);
        }
        TakeIn(res, lastOrder);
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
        while (m_WaitLoadList.First is { Value: var res })
        {
            m_WaitLoadList.RemoveFirst();
            m_LoadingCount--;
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

        if (m_LoadingCount > 0)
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
            DropAndGoOn(res);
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
        m_LoadingCount = 0;
        m_WaitLoadList.Clear();
        m_RunningList.Clear();
        if (m_ResArray.Count > 0)
        {
            // In the order taken in: dependencies before what needs them.
            for (int i = 0; i < m_ResArray.Count; i++)
            {
                m_ResArray[i].LoaderUnRegisteListener(OnResLoadFinish);
                m_ResArray[i].SubRef();
            }
            m_ResArray.Clear();
            ResMgr.Existing?.SetResMapDirty();
        }
        for (var record = CallbackRecords.Last; record != null; record = record.Previous)
            record.Value.Release();
        CallbackRecords.Clear();
    }

    /// <summary>Drops the bundles, the last first. With the flag off, the assets loaded from them live on.</summary>
    public void UnloadImage(bool flag)
    {
        bool wasHolding = m_ResArray.Count > 0, wasRunning = m_RunningList.Count > 0;
        for (int i = m_ResArray.Count - 1; i >= 0; i--)
        {
            if (i < m_ResArray.Count && m_ResArray[i] is var res && res.UnloadImage(flag))
                Drop(res);
        }
        if (wasHolding)
            ResMgr.Existing?.SetResMapDirty();
        GoOn(wasRunning);
    }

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

    private static float ProgressOf(LinkedList<IRes> resources)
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

        AddRes2Array(res, lastOrder);
    }

    private void AddRes2Array(IRes res, bool lastOrder)
    {
        if (m_ResArray.Exists(held => held.name == res.name))
            return;
        res.AddRef();
        m_ResArray.Add(res);
        if (res.resState == eResState.kReady)
            return;
        m_LoadingCount++;
        if (lastOrder)
            m_WaitLoadList.AddLast(res);
        else
            m_WaitLoadList.AddFirst(res);
    }

    private LinkedListNode<IRes>? NextToStart()
    {
        for (var node = m_WaitLoadList.First; node != null; node = node.Next)
        {
            if (node.Value.IsDependResLoadFinish() || HasLostDependency(node.Value))
                return node;
        }
        // When everything waits and nothing runs, the rest needs each other, and one has to go first.
        return m_RunningList.Count == 0 ? m_WaitLoadList.First : null;
    }

    /// <summary>
    /// Whether a dependency is neither ready nor on its way: it failed, was released or never existed.
    /// </summary>
    private bool HasLostDependency(IRes res) => Array.Exists(res.GetDependResList() ?? [], name =>
        ResMgr.S.GetRes(name) is not { } needed
        || !(eResState.isReady(needed.resState) || m_WaitLoadList.Contains(needed) || m_RunningList.Contains(needed)));

    private void Start(LinkedListNode<IRes> node)
    {
        var res = node.Value;
        m_WaitLoadList.Remove(node);
        if (res.resState == eResState.kReady)
        {
            m_LoadingCount--;
            return;
        }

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
        Finish(res);
    }

    private void Finish(IRes res)
    {
        m_RunningList.Remove(res);
        m_LoadingCount--;
        res.AcceptLoaderStrategyAsync(this, m_Strategy);
        if (m_LoadingCount == 0)
        {
            // Every recorded listener has been told by now.
            CallbackRecords.Clear();
            m_Strategy.OnAllTaskFinish(this);
        }
        DoLoadAsync();
    }

    private void DropAndGoOn(IRes res)
    {
        bool wasRunning = m_RunningList.Count > 0;
        Drop(res);
        GoOn(wasRunning);
    }

    /// <summary>
    /// After drops: with nothing left loading, the listener will never be called; with the last running load gone,
    /// nothing else would start the next pass.
    /// </summary>
    private void GoOn(bool wasRunning)
    {
        if (m_LoadingCount == 0)
            m_Listener = null;
        else if (wasRunning && m_RunningList.Count == 0)
            DoLoadAsync();
    }

    private void Drop(IRes res)
    {
        m_ResArray.Remove(res);
        if (m_WaitLoadList.Remove(res) | m_RunningList.Remove(res))
            m_LoadingCount--;
        for (var record = CallbackRecords.First; record != null;)
        {
            var next = record.Next;
            if (record.Value.IsRes(res))
            {
                record.Value.Release();
                CallbackRecords.Remove(record);
            }
            record = next;
        }
        res.LoaderUnRegisteListener(OnResLoadFinish);
        res.SubRef();
        ResMgr.Existing?.SetResMapDirty();
    }

    /// <summary>A user's listener that this loader registered on a resource.</summary>
    private sealed class CallBackWrap(Action<bool, IRes> listener, IRes res)
    {
        private readonly Action<bool, IRes> m_Listener = listener;
        private readonly IRes m_Res = res;

        public void Release() => m_Res.UnRegisteResListener(m_Listener);

        public bool IsRes(IRes res) => res.name == m_Res.name;
    }
}
