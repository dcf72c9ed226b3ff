using System;
using Tern;
using Tern.Graphics;

namespace Ostrel;

/// <summary>
/// A whole panel, or a page attached inside one. A panel and its pages are one unit: they hear the same view events
/// under the panel's id. An exception in a hook that a view event calls is logged and stops nothing.
/// </summary>
public class AbstractPage : AbstractUIElement
{
    private AbstractPage? m_ParentPage;

    public SpritesData[] m_SpritesData = [];
    public PanelEventLogType m_PanelEventLogType;

    private int m_PanelID = -1;
    private EventRegisterHelper? m_EventRegisterHelper;
    private bool m_HasInitUI;
    private bool m_HasOpen;
    private SpritesHandler? m_SpritesHandler;
    private ResLoader? m_GlobalResLoader;
    private int m_UIID;

    public int uiID
    {
        get => m_UIID;
        set => m_UIID = value;
    }

    /// <summary>The panel to which this page is attached; null for a panel itself.</summary>
    public AbstractPage? parentPage
    {
        get => m_ParentPage;
        set => m_ParentPage = value;
    }

    public bool hasOpen => m_HasOpen;

    /// <summary>Reads the id of the root panel, and writes this page's own.</summary>
    public int panelID
    {
        get => GetParentPanelID();
        set => m_PanelID = value;
    }

    public string uiName => uiID < 0 ? "" : UIDataTable.Get(uiID)?.shortName ?? "";

    public int GetParentPanelID() => parentPage?.GetParentPanelID() ?? m_PanelID;

    /// <summary>Searches the page's atlases, its panel and, if <paramref name="global"/>, the resources.</summary>
    public Sprite? FindSprite(string name, bool global = false)
    {
        var sprite = FindInAtlases(name)
            ?? parentPage?.FindSprite(name, global)
            ?? (global ? LoadPageRes(name) as Sprite : null);
        if (sprite == null)
            Log.w("Not Find Sprite:{0}", name);
        return sprite;
    }

    /// <summary>Loads a resource that is held until it is released or the page is destroyed.</summary>
    public EngineObject? LoadPageRes(string name) =>
        (m_GlobalResLoader ??= ResLoader.Allocate("AbstractPage")).LoadSync(name);

    public void ReleasePageRes(string name) => m_GlobalResLoader?.ReleaseRes(name);

    public void ReleaseAllGlobalRes()
    {
        m_GlobalResLoader?.Recycle2Cache();
        m_GlobalResLoader = null;
    }

    /// <summary>Listens on the global bus until the page closes.</summary>
    public void RegisterEvent<T>(T key, OnEvent listener) where T : IConvertible
    {
        m_EventRegisterHelper ??= ObjectPool<EventRegisterHelper>.S.AllocateOrNew();
        m_EventRegisterHelper.eventSystem = EventSystem.S;
        m_EventRegisterHelper.Register(key, listener);
    }

    public void UnRegisterAllEvent()
    {
        ObjectPool<EventRegisterHelper>.S.Recycle(m_EventRegisterHelper);
        m_EventRegisterHelper = null;
    }

    public void SendEvent<T>(T key, params object[] args) where T : IConvertible => EventSystem.S.Send(key, args);

    public void SendViewEvent(ViewEvent e, params object[] args) => UIMgr.S.uiEventSystem.Send(panelID, e, args);

    public void CloseSelfPanel() => SendViewEvent(ViewEvent.Action_ClosePanel);

    public void HideSelfPanel() => SendViewEvent(ViewEvent.Action_HidePanel);

    public void ShowSelfPanel() => SendViewEvent(ViewEvent.Action_ShowPanel);

    public AbstractPage? GetPage<T>(T uiID) where T : IConvertible => UIMgr.S.FindPanelPage(panelID, uiID);

    public void OpenPage()
    {
        if (m_HasOpen)
            return;

        m_HasOpen = true;
        ERunner.Run(OnOpen);
        if (parentPage == null)
            UIMgr.S.LogPanelOpen(uiName, m_PanelEventLogType);
    }

    /// <summary>The listener is given null when the template has no page.</summary>
    protected void AttachPage<T>(
        T uiID, Transform parent, Action<AbstractPage?>? listener = null, bool singleton = true)
        where T : IConvertible => UIMgr.S.AttachPage(panelID, uiID, parent, listener, singleton);

    protected void OpenDependPanel<T>(T uiID, params object[] args) where T : IConvertible =>
        OpenDependPanel(uiID, 1, args);

    protected void OpenDependPanel<T>(T uiID, int sortIndexOffset, params object[] args) where T : IConvertible =>
        UIMgr.S.OpenDependPanel(panelID, uiID, null, sortIndexOffset, args);

    protected void CloseDependPanel<T>(T uiID) where T : IConvertible => UIMgr.S.CloseDependPanel(panelID, uiID);

    /// <summary>After the last close. Not called while the application quits.</summary>
    protected virtual void BeforDestroy() { }

    /// <summary>Once, when the page is first shown.</summary>
    protected virtual void OnUIInit() { }

    /// <summary>Once per open period, however often the panel is requested during it.</summary>
    protected virtual void OnOpen() { }

    protected virtual void OnClose() { }

    protected virtual void OnSortingLayerUpdate() { }

    /// <summary>After the panel has been given open arguments.</summary>
    protected virtual void OnParamUpdate() { }

    /// <summary>
    /// Every view event of the panel, with what followed the event in its list: null when nothing did. What
    /// <see cref="SendViewEvent"/> sends arrives as one element, the sender's whole argument list.
    /// </summary>
    protected virtual void OnViewEvent(ViewEvent e, object[]? args) { }

    protected sealed override void OnCreate()
    {
        if (m_HasInitUI)
            return;

        m_HasInitUI = true;
        if (panelID > 0)
            UIMgr.S.uiEventSystem.Register(panelID, DispatchViewEvent);
        ERunner.Run(OnUIInit);
    }

    protected sealed override void OnDestroy()
    {
        if (MonoSingleton.isApplicationQuit)
            return;

        ClosePage();
        if (panelID > 0)
            UIMgr.S.uiEventSystem.UnRegister(panelID, DispatchViewEvent);
        BeforDestroy();

        // A page that never opened may still listen since its init.
        UnRegisterAllEvent();
        ReleaseAllGlobalRes();
        m_ParentPage = null;
    }

    private void ClosePage()
    {
        if (!m_HasOpen)
            return;

        m_HasOpen = false;
        UnRegisterAllEvent();
        ERunner.Run(OnClose);
        if (parentPage == null)
            UIMgr.S.LogPanelClose(uiName, m_PanelEventLogType);
    }

    private void DispatchViewEvent(int key, object[] args)
    {
        if (args is not [ViewEvent e, ..])
            return;

        switch (e)
        {
            case ViewEvent.OnPanelOpen: OpenPage(); break;
            case ViewEvent.OnPanelClose: ClosePage(); break;
            case ViewEvent.OnParamUpdate: ERunner.Run(OnParamUpdate); break;
            case ViewEvent.OnSortingLayerUpdate: ERunner.Run(OnSortingLayerUpdate); break;
        }
        ERunner.Run(OnViewEvent, e, args.Length > 1 ? args[1..] : null);
    }

    private Sprite? FindInAtlases(string name) =>
        m_SpritesData.Length == 0 ? null : (m_SpritesHandler ??= new SpritesHandler(m_SpritesData)).FindSprite(name);
}
