using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Tweening;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// Plays toasts above every other panel, in real time, and closes itself when none is left. Texts that come too fast
/// wait and come out newest first; a text that finds all items in use is dropped.
/// </summary>
public sealed class FloatMessagePanel : AbstractPanel
{
    private const int ItemCount = 5;
    private const float FadeInSeconds = 0.05f;
    private const float LandscapeHeightShare = 0.1f;
    private const float PortraitHeightShare = 0.21f;

    /// <summary>A <see cref="FloatMessageItem"/>, optionally with a background image.</summary>
    [Wired] public SceneObject m_Template = null!;

    [Wired] public Transform m_Root = null!;
    public Vector3 m_StartPos;
    public Vector3 m_EndPos;
    public float m_AnimTime = 1;
    public float m_SendOffsetTime = 0.1f;

    private readonly Stack<FloatMsg> m_MsgList = [];
    private SceneObjectPool? m_SceneObjectPool;
    private float m_LastSendTime;
    private int m_AnimItemCount;
    private bool m_IsOpen;
    private bool m_IsInit;
    private Color m_InitColor;

    public override int sortIndex => UIRoot.FLOAT_PANEL_INDEX;

    public void ShowMsg(string? text) => PlayFloatMessage(text);

    /// <summary>Every toast takes the template's path, whatever positions are given. A missing text shows nothing.</summary>
    public void PlayFloatMessage(string? text, Vector3 from = default, Vector3 to = default)
    {
        if (text == null || MonoSingleton.isApplicationQuit)
            return;

        var msg = new FloatMsg { message = text };
        if (CheckIsShowAble())
            Launch(msg);
        else
            m_MsgList.Push(msg);
    }

    public bool CheckIsShowAble() => GameTime.UnscaledNow - m_LastSendTime > m_SendOffsetTime;

    protected override void OnUIInit() => Init();

    protected override void OnOpen() => m_IsOpen = true;

    protected override void OnClose() => m_IsOpen = false;

    protected override void OnPanelOpen(params object[] args)
    {
        if (args is [string text, ..])
            PlayFloatMessage(text);
    }

    protected override void OnUpdate()
    {
        if (!m_IsOpen)
            return;

        if (m_MsgList.Count == 0 && m_AnimItemCount == 0)
            CloseSelfPanel();
        else if (m_MsgList.Count > 0 && CheckIsShowAble())
            Launch(m_MsgList.Pop());
    }

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        m_SceneObjectPool?.RemoveAllObject(destroySelf: true, destroyTemplate: false);
        m_SceneObjectPool = null;
    }

    private void Init()
    {
        if (m_IsInit)
            return;

        m_SceneObjectPool = SceneObjectPoolMgr.S.CreatePool(
            "FloatMessagePool", m_Template, -1, ItemCount, UIPoolStrategy.S);
        m_Template.Active = false;
        m_InitColor = m_Template.Require<FloatMessageItem>().m_Text.Color;
        m_IsInit = true;
    }

    private void Launch(FloatMsg msg)
    {
        // A text can arrive before the panel is first shown.
        Init();
        if (m_SceneObjectPool?.Allocate()?.Require<FloatMessageItem>() is not { } item)
            return;

        m_AnimItemCount++;
        m_LastSendTime = GameTime.UnscaledNow;
        item.Object.Active = true;
        item.SetFloatMsg(msg);
        Place(item.UIRect);
        Animate(item);
    }

    private void Place(UIRect item)
    {
        float heightShare = Screen.Width > Screen.Height ? LandscapeHeightShare : PortraitHeightShare;
        item.SetParent(m_Root);
        item.LocalPosition = m_StartPos;
        item.SizeDelta = new Vector2(Screen.Width, Screen.Width * heightShare);
        item.LocalScale = Vector3.One;
    }

    private void Animate(FloatMessageItem item)
    {
        item.m_Text.Color = m_InitColor;
        var flight = Tweens.Sequence(item)
            .At(0, item.Transform.TweenLocalMove(m_EndPos, m_AnimTime).WithEase(Ease.Linear))
            .At(m_AnimTime, item.m_Text.TweenFade(0, m_AnimTime));
        if (item.GetInChildren<Image>() is { } background)
            flight.At(0, background.TweenFade(1, FadeInSeconds)).At(m_AnimTime, background.TweenFade(0, m_AnimTime));

        flight.InRealTime().OnComplete(() =>
        {
            m_SceneObjectPool?.Recycle(item.Object);
            m_AnimItemCount--;
        });
    }
}
