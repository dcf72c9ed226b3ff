/*
 * Tracks one panel from its first request until its record goes back to the pool: who wants it
 * open, where it sorts and how it is displayed. Requests come in through AddMaster and leave
 * through RemoveMaster, and SelectNextMaster then settles the next master and the sort index. The
 * manager's re-sort pass calls SetActive first and OpenPanel afterwards, because OpenPanel holds
 * the arguments back until the panel's object is active. While the next and the current master
 * differ, arguments still wait to be delivered.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Ostrel;

public sealed partial class UIMgr
{
    /// <summary>The pooled record of one open or cached panel, with one open request for each of its masters.</summary>
    public sealed partial class PanelInfo : ICacheAble, ICacheType
    {
        private const int None = -1;

        private readonly List<OpenParam> m_OpenInfoList = [];
        private UIMgr m_Manager = null!;
        private AbstractPanel? m_Panel;
        private int m_PanelID = None;
        private int m_UIID = None;
        private int m_NextMaster = None;
        private int m_CurrentMaster = None;
        private ePanelState m_PanelState;
        private bool m_CacheFlag;
        private int m_SortIndex = None;
        private Vector3 m_DefaultPos;
        private bool m_CustomVisibleFlag = true;
        private bool m_IsStateDirty;
        private Action<AbstractPanel>? m_OpenListeners;

        /// <summary>How far a panel is loaded, and from then on how it is displayed.</summary>
        public enum ePanelState : byte
        {
            UnInit,
            Loading,
            Ready,
            UnVisible,
            OnlyVisible,
            Interactive,
        }

        public bool cacheFlag
        {
            get => m_CacheFlag;
            set => m_CacheFlag = value;
        }

        /// <summary>Setting it binds the panel to this record: its ids, and where it stands while shown.</summary>
        public AbstractPanel? abstractPanel
        {
            get => m_Panel;
            internal set
            {
                m_Panel = value;
                if (value == null)
                    return;
                (value.panelID, value.uiID) = (panelID, uiID);
                // Read at binding, before Park can move the panel, because Show puts it back here.
                m_DefaultPos = value.Transform.LocalPosition;
            }
        }

        public int panelID => m_PanelID;

        public int uiID => m_UIID;

        public ePanelState panelState => m_PanelState;

        /// <summary>The master for which the panel should be shown, or -1.</summary>
        public int nextMaster => m_NextMaster;

        /// <summary>The master whose arguments the panel got last, or -1.</summary>
        public int currentMaster => m_CurrentMaster;

        public bool isReady => abstractPanel != null;

        /// <summary>The index that the manager decided, unless the panel has a fixed one.</summary>
        public int sortIndex
        {
            // A panel's own index counts only above 0. With an own index of 0 and a decided one of
            // 40, the result is 40.
            get => abstractPanel?.sortIndex is > 0 and int own ? own : m_SortIndex;
            internal set => m_SortIndex = value;
        }

        public int maxSortingOrder => abstractPanel?.maxSortingOrder ?? None;

        /// <summary>
        /// A panel hidden by its custom flag masks nothing below it.
        /// </summary>
        public PanelHideMask hideMask =>
            m_CustomVisibleFlag && abstractPanel is { } panel ? panel.hideMask : PanelHideMask.None;

        public bool customVisibleFlag
        {
            get => m_CustomVisibleFlag;
            set
            {
                m_CustomVisibleFlag = value;
                abstractPanel?.customVisibleFlag = value;
            }
        }

        /// <summary>
        /// Ids start at 1, since the manager increments its counter before it hands one out.
        /// </summary>
        internal bool hasMaster => nextMaster > 0;

        public void Recycle2Cache() => ObjectPool<PanelInfo>.S.Recycle(this);

        public void OnCacheReset()
        {
            m_PanelID = m_UIID = m_NextMaster = m_CurrentMaster = m_SortIndex = None;
            m_Panel = null;
            m_PanelState = ePanelState.UnInit;
            m_OpenListeners = null;
            m_CustomVisibleFlag = true;
            m_ResLoader?.Recycle2Cache();
            m_ResLoader = null;
            m_PageWrapList.Clear();
            // RemoveRequest also returns each request to its pool, which clearing the list would
            // not do.
            while (m_OpenInfoList.Count > 0)
                RemoveRequest(m_OpenInfoList[^1]);
        }

        internal static PanelInfo Allocate(UIMgr manager, int uiID, int panelID)
        {
            var info = ObjectPool<PanelInfo>.S.AllocateOrNew();
            (info.m_Manager, info.m_UIID, info.m_PanelID) = (manager, uiID, panelID);
            return info;
        }

        /// <summary>
        /// Adding null changes nothing, so a caller without a listener can pass it on.
        /// </summary>
        internal void AddOpenCallback(Action<AbstractPanel>? listener) => m_OpenListeners += listener;

        internal void SetStateDirty() => m_IsStateDirty = true;

        /// <summary>
        /// A panel that is its own master needs its sort index set and its record known to the
        /// manager beforehand. Otherwise SelectNextMaster passes over the request or drops it.
        /// </summary>
        internal void AddMaster(int masterID, int sortIndexOffset, object[]? args)
        {
            if (masterID <= 0)
                return;

            // A repeated request replaces the earlier one and moves to the end of the list, where
            // it wins ties.
            RemoveRequest(RequestOf(masterID));
            var request = ObjectPool<OpenParam>.S.AllocateOrNew();
            (request.MasterID, request.SortIndexOffset, request.Args) = (masterID, sortIndexOffset, args);
            m_OpenInfoList.Add(request);
            SelectNextMaster();
        }

        /// <summary>A panel that lets go of itself also lets go of the master for which it is shown.</summary>
        internal void RemoveMaster(int masterID)
        {
            if (masterID <= 0 || m_OpenInfoList.Count == 0)
                return;

            if (masterID == panelID)
                RemoveRequest(RequestOf(nextMaster));
            RemoveRequest(RequestOf(masterID));
            // Losing a master that was not chosen leaves the choice alone, so the arguments are
            // not delivered again.
            if (masterID == nextMaster || masterID == panelID)
                SelectNextMaster();
        }

        /// <summary>Hands the panel the arguments of its chosen request, once, as soon as it is active.</summary>
        internal void OpenPanel()
        {
            if (nextMaster == currentMaster || (hasMaster && abstractPanel is not { Object.Active: true }))
                return;

            // Set before the hook runs, so a later pass does not deliver the same request twice. A
            // new request made inside the hook resets it and is delivered in the next pass.
            m_CurrentMaster = m_NextMaster;
            if (abstractPanel is not { } panel || RequestOf(currentMaster) is not { } request)
            {
                m_NextMaster = m_CurrentMaster = None;
                return;
            }

            ERunner.Run(panel.OnPanelOpen, true, request.Args);

            // The hook may have closed the panel, and this record may serve another by now.
            if (abstractPanel != panel || m_OpenListeners is not { } listeners)
                return;
            // Cleared before the call, so a callback added by one of these listeners is kept for
            // the next open.
            m_OpenListeners = null;
            ERunner.Run(listeners.Invoke, panel);
        }

        internal void ClosePanel(bool destroy)
        {
            abstractPanel?.OnPanelClose(destroy);
            if (destroy)
                abstractPanel?.Object.Destroy();
            else
                SetActive(visible: false, interactive: false);
        }

        internal void SetActive(bool visible, bool interactive)
        {
            if (abstractPanel is not { } panel || m_Manager.m_UIRoot is not { } root)
                return;

            // The panel's own flag outranks the arguments: with it off, even visible and
            // interactive give UnVisible. The loading states never result here, so the first call
            // after loading always takes effect.
            var state = !visible || !panel.customVisibleFlag ? ePanelState.UnVisible
                : interactive ? ePanelState.Interactive
                : ePanelState.OnlyVisible;
            if (state == panelState && !m_IsStateDirty)
                return;

            m_PanelState = state;
            // Cleared before the hooks below, so a hook that marks the state dirty again is heeded
            // by the next call.
            m_IsStateDirty = false;
            if (state != ePanelState.UnVisible)
                Show(panel, root, interactive);
            else if (panel.Object.Active)
                Park(panel, root);
        }

        /// <summary>A hidden panel stays active and built, far away and on a layer that is not drawn.</summary>
        private static void Park(AbstractPanel panel, UIRoot root)
        {
            UITools.SetObjectLayer(panel.Object, LayerDefine.LAYER_HIDE_UI);
            panel.Transform.LocalPosition = root.RequireNextFreePos();
            panel.OnBecomeHide();
        }

        private void Show(AbstractPanel panel, UIRoot root, bool interactive)
        {
            panel.Object.Active = true;
            UITools.SetObjectLayer(panel.Object, LayerDefine.LAYER_UI);
            UITools.SetGraphicRaycasterState(panel.Object, interactive);
            // Must come before the move, because the place is recognised by the panel's current Y.
            // If 6000 was handed out last, the next free Y falls back to 5000; if 7000 was handed
            // out since, nothing changes.
            root.ReleaseFreePos(panel.Transform.LocalPosition);
            panel.Transform.LocalPosition = m_DefaultPos;
            panel.OnBecomeVisible();
        }

        /// <summary>The topmost live master wins, and of equals the one that asked last.</summary>
        private void SelectNextMaster()
        {
            OpenParam? chosen = null;
            int best = None;
            // Walking backwards lets a dead master's request be removed without skipping another,
            // and with the strict comparison below it lets the latest of equals win. Masters with
            // an index of -1 are never chosen.
            for (int i = m_OpenInfoList.Count - 1; i >= 0; i--)
            {
                var request = m_OpenInfoList[i];
                if (m_Manager.FindPanelInfoByPanelID(request.MasterID) is not { } master)
                    RemoveRequest(request);
                else if (master.sortIndex > best)
                    (chosen, best) = (request, master.sortIndex);
            }

            // Forgetting the current master makes OpenPanel deliver arguments again, even when the
            // same master is chosen.
            m_CurrentMaster = None;
            m_NextMaster = chosen?.MasterID ?? None;
            // With masters at 30 and 50 and an offset of 1 on the second, the panel sorts at 51. A
            // panel chosen as its own master keeps its index, and without any master it gets -1,
            // which the re-sort pass hides.
            m_SortIndex = chosen != null && nextMaster != panelID ? best + chosen.SortIndexOffset : best;
        }

        /// <summary>
        /// AddMaster keeps at most one request for each master, so the first match is the only one.
        /// </summary>
        private OpenParam? RequestOf(int masterID) => m_OpenInfoList.Find(request => request.MasterID == masterID);

        private void RemoveRequest(OpenParam? request)
        {
            // Recycles only what was still in the list, so a request is not returned to the pool
            // twice.
            if (request != null && m_OpenInfoList.Remove(request))
                ObjectPool<OpenParam>.S.Recycle(request);
        }

        internal sealed class OpenParam : ICacheAble
        {
            public int MasterID { get; set; } = None;

            public int SortIndexOffset { get; set; }

            public object[]? Args { get; set; }

            public bool cacheFlag { get; set; }

            /// <summary>
            /// Dropping the arguments keeps a pooled request from holding on to the caller's
            /// objects. AddMaster writes the offset anew on each use.
            /// </summary>
            public void OnCacheReset() => (MasterID, Args) = (None, null);
        }
    }
}
