using System;
using System.Collections;
using Tern;

namespace Ostrel;

/// <summary>The states, listeners and dependencies that all kinds of resource share. Each kind has a pool.</summary>
public abstract class AbstractRes : RefCounter, IRes, ICacheAble
{
    private string m_Name = "";
    private short m_ResState;
    private bool m_CacheFlag;
    private EngineObject? m_Asset;
    private Action<bool, IRes>? m_ResListener;
    private Action<bool, IRes>? m_LoaderListener;

    /// <summary>For the pools: each kind's <c>Allocate</c> names the resource afterwards.</summary>
    protected AbstractRes()
    {
    }

    protected AbstractRes(string name) => m_Name = name;

    public string name
    {
        get => m_Name;
        protected set => m_Name = value;
    }

    public short resState
    {
        get => m_ResState;
        set
        {
            m_ResState = value;
            if (value == eResState.kReady)
                NotifyResEvent(true);
        }
    }

    public EngineObject? asset
    {
        get => m_Asset;
        set => m_Asset = value;
    }

    public bool cacheFlag
    {
        get => m_CacheFlag;
        set => m_CacheFlag = value;
    }

    public float progress => m_ResState switch
    {
        eResState.kLoading => CalculateProgress(),
        eResState.kReady => 1,
        _ => 0,
    };

    // The operations that the kinds may override, in the order of their slots.

    protected override void OnZeroRef()
    {
        if (m_ResState != eResState.kLoading)
            ReleaseRes();
    }

    protected virtual float CalculateProgress() => 0;

    public virtual object? rawAsset => null;

    public virtual void AcceptLoaderStrategySync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnSyncLoadFinish(loader, this);

    public virtual void AcceptLoaderStrategyAsync(IResLoader loader, IResLoaderStrategy strategy) =>
        strategy.OnAsyncLoadFinish(loader, this);

    public virtual bool LoadSync() => false;

    public virtual void LoadAsync() { }

    public virtual string[]? GetDependResList() => null;

    public virtual bool UnloadImage(bool flag) => false;

    protected virtual void OnReleaseRes() { }

    public virtual void Recycle2Cache() { }

    public virtual void OnCacheReset() => (m_Name, m_ResListener) = ("", null);

    public virtual IEnumerator StartIEnumeratorTask(Action finishCallback)
    {
        finishCallback();
        yield break;
    }

    public void RegisteResListener(Action<bool, IRes>? listener) => Listen(ref m_ResListener, listener);

    public void UnRegisteResListener(Action<bool, IRes>? listener) => m_ResListener -= listener;

    public void LoaderRegisteListener(Action<bool, IRes>? listener) => Listen(ref m_LoaderListener, listener);

    public void LoaderUnRegisteListener(Action<bool, IRes>? listener) => m_LoaderListener -= listener;

    public bool IsDependResLoadFinish() => Array.TrueForAll(
        GetDependResList() ?? [], dependency => ResMgr.S.GetRes(dependency) is { resState: eResState.kReady });

    public bool ReleaseRes()
    {
        m_ResListener = m_LoaderListener = null;
        if (m_ResState == eResState.kReady)
        {
            OnReleaseRes();
            m_ResState = eResState.kWaiting;
        }
        return m_ResState != eResState.kLoading;
    }

    /// <summary>Takes the place of a load that cannot start, because something that it needs has failed.</summary>
    internal virtual void FailForDependency()
    {
        if (CheckLoadAble())
            OnResLoadFaild();
    }

    protected static T AllocateNamed<T>(string name) where T : AbstractRes, new()
    {
        var res = ObjectPool<T>.S.AllocateOrNew();
        res.name = name;
        return res;
    }

    protected bool CheckLoadAble() => m_ResState == eResState.kWaiting;

    /// <summary>Enters the loading state. False when a load may not start now.</summary>
    protected bool BeginLoad()
    {
        if (!CheckLoadAble() || name == "")
            return false;
        m_ResState = eResState.kLoading;
        return true;
    }

    /// <summary>Ends a load with its asset, or with an error line when there is none.</summary>
    protected bool EndLoad(Func<EngineObject?> load, string error)
    {
        EngineObject? loaded = null;
        GameConsole.Guard(() => loaded = load());
        if (loaded == null)
        {
            Log.e("{0}", error);
            OnResLoadFaild();
            return false;
        }
        asset = loaded;
        resState = eResState.kReady;
        return true;
    }

    /// <summary>Makes a load task of steps that end by making the resource ready or failing it.</summary>
    protected IEnumerator RunLoad(IEnumerator steps, Action finishCallback)
    {
        // Stepped by hand, so that the slot in the queue is freed even when a listener throws, and also when the
        // manager's object is deactivated, which ends the routine where it waits.
        bool isEnded = false;
        try
        {
            if (refCount <= 0)
            {
                OnResLoadFaild();
                yield break;
            }
            while (steps.MoveNext())
                yield return steps.Current;
            isEnded = true;
        }
        finally
        {
            try
            {
                (steps as IDisposable)?.Dispose();
                // Cut short: the load failed, and a later one may try again.
                if (!isEnded && m_ResState == eResState.kLoading)
                    OnResLoadFaild();
            }
            finally
            {
                finishCallback();
            }
        }
    }

    protected void OnResLoadFaild()
    {
        m_ResState = eResState.kWaiting;
        NotifyResEvent(false);
    }

    /// <summary>Keeps the dependencies from being released while a load reads from them.</summary>
    protected void HoldDependRes()
    {
        string[] dependencies = GetDependResList() ?? [];
        for (int i = dependencies.Length - 1; i >= 0; i--)
            ResMgr.S.GetRes(dependencies[i])?.AddRef();
    }

    protected void UnHoldDependRes()
    {
        string[] dependencies = GetDependResList() ?? [];
        for (int i = dependencies.Length - 1; i >= 0; i--)
            ResMgr.S.GetRes(dependencies[i])?.SubRef();
    }

    private void Listen(ref Action<bool, IRes>? listeners, Action<bool, IRes>? listener)
    {
        if (m_ResState == eResState.kReady)
            listener?.Invoke(true, this);
        else
            listeners += listener;
    }

    private void NotifyResEvent(bool result)
    {
        m_ResListener?.Invoke(result, this);
        m_ResListener = null;

        // Taken first: a loader's completion may try a failed resource again, and has to hear how that ends.
        var loaders = m_LoaderListener;
        m_LoaderListener = null;
        loaders?.Invoke(result, this);
    }
}
