using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>
/// Opens panels by id, stacks them, and caches or destroys them when they close. A panel stays open while a master
/// holds it: itself when it was opened directly, or the panel that it depends on.
/// </summary>
[TMonoSingleton("[Tools]/UIMgr")]
public sealed partial class UIMgr : TMonoSingleton<UIMgr>
{
    /// <summary>The step between the sorting orders of a panel's canvases.</summary>
    public const int CANVAS_OFFSET = 10;

    private const int KeptRecords = 10;
    private const int KeptRequests = 20;

    // After a re-sort the last one is the topmost.
    private readonly List<PanelInfo> m_ActivePanelInfoList = [];
    private readonly Dictionary<int, PanelInfo> m_ActivePanelInfoMap = [];
    private readonly List<PanelInfo> m_CachedPanelList = [];
    private readonly EventSystem m_UIEventSystem = ObjectPool<EventSystem>.S.AllocateOrNew();
    private UIRoot? m_UIRoot;
    private int m_NextPanelID;
    private IPanelEventLogger? m_PanelEventLogger;

    /// <summary>Null only when neither a scene nor the root template holds one; no panel can be built then.</summary>
    public UIRoot? uiRoot => m_UIRoot;

    /// <summary>Carries the view events between a panel and its pages, keyed by panel id.</summary>
    public EventSystem uiEventSystem => m_UIEventSystem;

    public IPanelEventLogger? panelEventLogger
    {
        get => m_PanelEventLogger;
        set => m_PanelEventLogger = value;
    }

    /// <summary>Takes the next panel id. Ids are never used twice.</summary>
    public int nextPanelID => ++m_NextPanelID;

    public override void OnSingletonInit()
    {
        if (m_UIRoot != null)
            return;

        m_UIRoot = Scenes.FindFirst<UIRoot>() ?? LoadUIRoot();
        if (m_UIRoot == null)
            Log.e("Error:UIRoot Is Null.");
        else
            m_UIRoot.Object.MakePersistent();

        ObjectPool<PanelInfo>.S.maxCacheCount = KeptRecords;
        ObjectPool<PanelInfo.OpenParam>.S.maxCacheCount = KeptRequests;
        EventSystem.S.Register(EngineEventID.BackKeyDown, OnBackKeyDownEvent);
    }

    public void OpenPanel<T>(T uiID, params object[]? args) where T : IConvertible =>
        OpenPanel(uiID, PanelType.Auto, null, args);

    public void OpenPanel<T>(T uiID, Action<AbstractPanel>? listener, params object[]? args) where T : IConvertible =>
        OpenPanel(uiID, PanelType.Auto, listener, args);

    public void OpenTopPanel<T>(T uiID, Action<AbstractPanel>? listener = null, params object[]? args)
        where T : IConvertible => OpenPanel(uiID, PanelType.Top, listener, args);

    public void OpenBottomPanel<T>(T uiID, Action<AbstractPanel>? listener = null, params object[]? args)
        where T : IConvertible => OpenPanel(uiID, PanelType.Bottom, listener, args);

    /// <summary>
    /// Opens a panel on top of its range; it gets its arguments at the next re-sort. The listener is called at once
    /// when the panel is already built, otherwise after its open hook, and never when the open fails.
    /// </summary>
    public void OpenPanel<T>(T uiID, PanelType type, Action<AbstractPanel>? listener, params object[]? args)
        where T : IConvertible
    {
        if (LoadPanelInfo(IntKey.Of(uiID)) is not { } info)
            return;

        info.sortIndex = m_UIRoot?.RequireNextPanelSortingOrder(type) ?? 0;
        info.AddMaster(info.panelID, 0, args);
        Deliver(info, listener);
    }

    public void OpenDependPanel<T>(int masterID, T uiID, Action<AbstractPanel>? listener, params object[]? args)
        where T : IConvertible => OpenDependPanel(masterID, uiID, listener, 1, args);

    /// <summary>Opens a panel that sorts at an offset from its master and closes with it.</summary>
    public void OpenDependPanel<T>(
        int masterID, T uiID, Action<AbstractPanel>? listener, int sortIndexOffset, params object[]? args)
        where T : IConvertible
    {
        if (FindPanelInfoByPanelID(masterID) is not { } master)
        {
            Log.e("OpenDependPanel Not Find PanelID:{0}", masterID);
            return;
        }
        OpenDependPanel(master, IntKey.Of(uiID), listener, sortIndexOffset, args);
    }

    internal void OpenDependPanel(
        PanelInfo? master, int uiID, Action<AbstractPanel>? listener, int sortIndexOffset, object[]? args)
    {
        if (master == null)
        {
            Log.e("DependPanel Can not open with null Parent.");
            return;
        }
        if (LoadPanelInfo(uiID) is not { } info)
            return;

        info.AddMaster(master.panelID, sortIndexOffset, args);
        Deliver(info, listener);
    }

    public void LogPanelOpen(string name, PanelEventLogType type)
    {
        if (type != PanelEventLogType.None)
            m_PanelEventLogger?.LogPanelOpen(name, type);
    }

    public void LogPanelClose(string name, PanelEventLogType type)
    {
        if (type != PanelEventLogType.None)
            m_PanelEventLogger?.LogPanelClose(name, type);
    }

    private static UIRoot? LoadUIRoot()
    {
        var loader = ResLoader.Allocate("UIMgr");
        try
        {
            return (loader.LoadSync(ProjectPathConfig.uiRootPath) as SceneObject)?.Copy().Get<UIRoot>();
        }
        finally
        {
            loader.Recycle2Cache();
        }
    }

    private void Deliver(PanelInfo info, Action<AbstractPanel>? listener)
    {
        if (info.abstractPanel is { } panel)
        {
            SetPanelSortingOrderDirty();
            listener?.Invoke(panel);
        }
        else
        {
            info.AddOpenCallback(listener);
            info.LoadPanelResAsync();
        }
    }

    /// <summary>The active record to open an id in: a cached one, the open one of a singleton, or a new one.</summary>
    private PanelInfo? LoadPanelInfo(int uiID)
    {
        if (UIDataTable.Get(uiID) is not { } data)
        {
            Log.e("Failed to OpenPanel, Not Find UIData for UIID:{0}", uiID);
            return null;
        }

        var info = GetPanelFromCache(uiID, remove: true);
        if (info == null && data.isSingleton && GetPanelFromActive(uiID) is { } open)
            return open;

        info ??= PanelInfo.Allocate(this, uiID, nextPanelID);
        AddPanelInfo(info);
        return info;
    }

    private void AddPanelInfo(PanelInfo info)
    {
        if (!m_ActivePanelInfoMap.TryAdd(info.panelID, info))
        {
            Log.e("Already Add Panel to Mgr.");
            return;
        }
        m_ActivePanelInfoList.Add(info);
        m_IsPanelInfoListChange = true;
    }

    private void RemovePanelInfo(PanelInfo info)
    {
        if (!m_ActivePanelInfoMap.Remove(info.panelID))
        {
            Log.w("Already Remove Panel:{0}", info.uiID);
            return;
        }
        m_ActivePanelInfoList.Remove(info);
        m_IsPanelInfoListChange = true;
    }
}
