/*
 * Loads the templates of a panel and of the pages inside it, and has the manager build objects
 * from them. Both kinds go through LoadTemplate, which loads synchronously, so the success
 * callbacks run before the load methods return. A panel load moves the record from UnInit through
 * Loading to Ready. A singleton page is kept in a PageWrap, which also holds the listeners that
 * wait for it; other pages are only handed to their listener.
 */
using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

public sealed partial class UIMgr
{
    public sealed partial class PanelInfo
    {
        private readonly List<PageWrap> m_PageWrapList = [];
        /// <summary>
        /// Created on the first load, then shared by the panel and its pages.
        /// </summary>
        private ResLoader? m_ResLoader;

        public AbstractPage? GetPage(int pageID) => FindWrap(pageID)?.Page;

        /// <summary>Tried once: a record whose template fails stays in <see cref="ePanelState.Loading"/>.</summary>
        internal void LoadPanelResAsync()
        {
            if (panelState != ePanelState.UnInit)
                return;

            m_PanelState = ePanelState.Loading;
            if (UIDataTable.Get(uiID) is { } data)
                LoadTemplate(data, RequestOf(nextMaster)?.Args, asset => OnPanelResLoadSuccess(data, asset));
        }

        internal void LoadPageResAsync(int pageID, Transform parent, bool singleton, Action<AbstractPage?>? listener)
        {
            if (UIDataTable.Get(pageID) is not { } data)
            {
                Log.e("Failed to load UI, Not Find UIData For:{0}", pageID);
                return;
            }

            if (singleton)
            {
                if (FindWrap(pageID) is { } known)
                {
                    known.AddListener(listener);
                    return;
                }
                var wrap = new PageWrap(pageID);
                wrap.AddListener(listener);
                // Listed before the load starts, so that a request for the same page made
                // meanwhile joins this wrap instead of building a second page.
                m_PageWrapList.Add(wrap);
                // From here the wrap stands in for the caller's listener, which it already holds
                // and will call itself.
                listener = wrap.SetPage;
            }
            LoadTemplate(data, [], asset => OnPageResLoadSuccess(pageID, asset, parent, listener));
        }

        private void LoadTemplate(UIData data, object[]? args, Action<object?> build)
        {
            var loader = m_ResLoader ??= ResLoader.Allocate("PanelInfo");
            CollectDynamicResource(data, loader, args);
            // What the class asked for is loaded before the template, so it is there when the
            // instance is built.
            loader.LoadSync();
            if (loader.LoadSync(data.fullPath) is { } asset)
                build(asset);
        }

        private void OnPanelResLoadSuccess(UIData data, object? asset)
        {
            // Code run during the load, such as the class's resource hook, can close the panel.
            // Going back to UnInit lets the record be loaded again.
            if (!hasMaster)
            {
                Log.i("PanelInfo Already Close，But Still Call OnPanelResLoadSuccess");
                m_PanelState = ePanelState.UnInit;
                return;
            }
            if (asset is not SceneObject template || m_Manager.m_UIRoot is not { } root)
            {
                Log.e("Failed to build panel {0} from {1}", uiID, data.fullPath);
                return;
            }

            // Set before the component check, so a template without a panel component also leaves
            // the record Ready, but with no panel assigned.
            m_PanelState = ePanelState.Ready;
            var instance = m_Manager.Build(template, root.m_PanelRoot);
            if (instance.Get<AbstractPanel>() is not { } panel)
            {
                instance.Active = true;
                Log.e("The template of panel {0} has no panel component.", uiID);
                return;
            }

            // The record holds this flag while there is no panel yet, and passes it on here.
            panel.customVisibleFlag = m_CustomVisibleFlag;
            CheckClass(panel, uiID);
            abstractPanel = panel;
            m_Manager.SetPanelSortingOrderDirty();
        }

        /// <summary>Those who wait hear of a page that could not be attached too: they are given null.</summary>
        private void OnPageResLoadSuccess(int pageID, object? asset, Transform parent, Action<AbstractPage?>? listener)
        {
            if (!hasMaster)
                Log.i("PanelInfo Already Close，But Still Call OnPageResLoadSuccess");
            else if (asset is not SceneObject template)
                Log.e("Failed to Attach Page!");
            else
                listener?.Invoke(m_Manager.ProcessAttachPage(panelID, pageID, m_Manager.Build(template, parent)));
        }

        private PageWrap? FindWrap(int pageID) => m_PageWrapList.FindLast(wrap => wrap.UIID == pageID);

        /// <summary>A singleton page, or those who wait for it.</summary>
        private sealed class PageWrap(int uiID)
        {
            private readonly int m_UIID = uiID;
            private AbstractPage? m_Page;
            private Action<AbstractPage?>? m_Listeners;

            public int UIID => m_UIID;

            public AbstractPage? Page => m_Page;

            public void SetPage(AbstractPage? page)
            {
                // The list is emptied before the calls, so each listener is called once, and one
                // that asks for the finished page again is answered at once by AddListener.
                var waiting = m_Listeners;
                (m_Page, m_Listeners) = (page, null);
                waiting?.Invoke(page);
            }

            public void AddListener(Action<AbstractPage?>? listener)
            {
                if (m_Page != null)
                    listener?.Invoke(m_Page);
                else
                    m_Listeners += listener;
            }
        }
    }
}
