/*
 * Opening the panel fetches the handlers of the VIDEO interface and then sets the list's cell
 * count, after which the renderer gives each cell's VideoItem the handler at its index. The items
 * report back through OnValueUpdate, which raises a per-platform count in memory and writes it to
 * the preferences. The process button turns the same counts into a sentence.
 */
using System.Collections.Generic;
using System.Linq;
using System.Text;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>A tester's list of the rewarded video units, which counts the videos shown by platform.</summary>
public sealed class ADVideoPanel : AbstractPanel
{
    public const string VIDEO = "Reward0";

    [Wired] public SceneObject? m_PlatformPrefab;
    [Wired] public IUListView m_ListVideo = null!;
    [Wired] public Label m_ProcessText = null!;
    [Wired] public Button m_ShowProcessButton = null!;
    [Wired] public Button m_BackButton = null!;

    private readonly Dictionary<string, int> m_ProcessMap = [];
    private readonly StringBuilder m_Sbuilder = new();
    private AdInterface? m_ADInterFace;
    private IReadOnlyList<AdHandler> m_ADhandler = [];

    /// <summary>Counts one video.</summary>
    public void OnValueUpdate(string platform)
    {
        // A platform not yet in the map reads as 0, so its first video stores 1 and its second 2.
        m_ProcessMap[platform] = m_ProcessMap.GetValueOrDefault(platform) + 1;
        SaveProcess(platform);
    }

    public void ShowProcessText()
    {
        if (m_ProcessMap.Count == 0)
        {
            m_ProcessText.Text = "您暂时还未观看过广告";
            return;
        }

        m_Sbuilder.Clear();
        foreach (var (platform, count) in m_ProcessMap)
            m_Sbuilder.Append($"已经看{platform}平台{count}个广告");
        // With counts of 2 and 3 for two platforms, the builder holds two clauses and the total is
        // 5.
        m_ProcessText.Text = $"恭喜你，{m_Sbuilder}共计观看了{m_ProcessMap.Values.Sum()}个广告";
    }

    protected override void OnUIInit()
    {
        m_ShowProcessButton.Clicked += ShowProcessText;
        m_BackButton.Clicked += OnBackButtonClick;
        m_ListVideo.SetCellRenderer(ListCellRenderder);
    }

    protected override void OnOpen()
    {
        GetAdHandler();
        ProcessShowADItem();
    }

    private void GetAdHandler()
    {
        m_ADInterFace = AdsMgr.S.GetAdInterface(VIDEO);
        // Without an interface the list is empty, so the cell count becomes 0.
        m_ADhandler = m_ADInterFace?.adHandlers ?? [];
    }

    private void ProcessShowADItem() => m_ListVideo.SetDataCount(m_ADhandler.Count);

    private void ListCellRenderder(UIRect cell, int index) => cell.Get<VideoItem>()?.DoInit(m_ADhandler[index], this);

    private void SaveProcess(string platform) => Preferences.SetInt(platform, m_ProcessMap[platform]);

    private void OnBackButtonClick() => CloseSelfPanel();
}
