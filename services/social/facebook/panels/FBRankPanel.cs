using System;
using System.Collections.Generic;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>The ranking of the player's friends, which it refreshes when that is due.</summary>
public sealed class FBRankPanel : AbstractPanel
{
    private const int RankLimit = 30;

    [Wired] public Button? m_LoginButton;
    [Wired] public USimpleListView m_ListView = null!;
    [Wired] public Button? m_CloseButton;

    private IReadOnlyList<FacebookUserInfo> m_DataArray = [];
    private bool m_IsReadyShow;
    private Action? m_ReadyShowCallback;

    /// <summary>Whether there is anyone to show.</summary>
    public bool isReady2Show
    {
        get => m_IsReadyShow;
        set
        {
            if (m_IsReadyShow == value)
                return;
            m_IsReadyShow = value;
            m_ReadyShowCallback?.Invoke();
        }
    }

    private static FacebookSocialAdapter Adapter => FacebookSocialAdapter.S;

    /// <summary>Sets the one listener that hears of every change of <see cref="isReady2Show"/>.</summary>
    public void RegisterReadyShowListener(Action? listener) => m_ReadyShowCallback = listener;

    protected override void OnUIInit()
    {
        m_LoginButton?.Clicked += FBHelper.S.Login;
        m_CloseButton?.Clicked += CloseSelfPanel;
    }

    protected override void OnOpen()
    {
        RegisterEvent(SDKEventID.OnFBLoginEvent, (_, _) => UpdatePanel());
        RegisterEvent(SDKEventID.OnFBRefreshRankScoreEvent, (_, _) => UpdateList());
        m_ListView.SetCellRenderer(RenderCell);
        UpdatePanel();
    }

    private void UpdatePanel()
    {
        m_LoginButton?.Object.Active = !Adapter.isPublishLoggedIn;
        if (Adapter.isRankDataNeedRefresh)
            Adapter.RefreshRankScore(RankLimit);
        UpdateList();
    }

    private void UpdateList()
    {
        var ranking = Adapter.allGamerUserInfoList;
        if (ranking.Count == 0)
        {
            m_ListView.Object.Active = false;
            isReady2Show = false;
            return;
        }

        isReady2Show = true;
        m_DataArray = ranking;
        m_ListView.Object.Active = true;
        m_ListView.SetDataCount(ranking.Count);
    }

    private void RenderCell(UIRect root, int index)
    {
        if (index < m_DataArray.Count)
            root.Object.Require<FBRankCell>().SetData(m_DataArray[index], index);
    }
}
