using System;
using System.Collections.Generic;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// A panel that shows and hides through the <see cref="AnimatedElement"/> on its object, which bears its
/// <see cref="AbstractPage.uiName"/>. To close with the animation, call <see cref="HideSelfWithAnim"/> and close in
/// <see cref="OnPanelHideComplete"/>.
/// </summary>
public class AbstractAnimPanel : AbstractPanel
{
    // Each is called once and then cleared.
    protected Action? m_OnShowBeginListener;
    protected Action? m_OnHideBeginListener;
    protected Action? m_OnShowCompletedListener;
    protected Action? m_OnHideCompletedListener;

    private readonly Dictionary<string, Action> m_ShowSubElementCalls = [];
    private readonly Dictionary<string, Action> m_HideSubElementCalls = [];

    public void HideSelfWithAnim() => AnimatedElement.Hide(uiName);

    protected override void BeforDestroy()
    {
        base.BeforDestroy();
        if (Get<AnimatedElement>() is { } own)
        {
            own.ShowStarted -= OnPanelShowBegin;
            own.ShowFinished -= OnPanelShowComplete;
            own.HideStarted -= OnPanelHideBegin;
            own.HideFinished -= OnPanelHideComplete;
        }
        m_ShowSubElementCalls.Clear();
        m_HideSubElementCalls.Clear();
    }

    protected override void OnUIInit()
    {
        if (Get<AnimatedElement>() is { } own)
        {
            own.ShowStarted += OnPanelShowBegin;
            own.ShowFinished += OnPanelShowComplete;
            own.HideStarted += OnPanelHideBegin;
            own.HideFinished += OnPanelHideComplete;
        }

        foreach (var element in GetAllInChildren<AnimatedElement>())
        {
            element.StartsHidden = true;
            element.AnimateAtStart = false;
            element.Initialize();
        }
    }

    protected override void OnOpen() => AnimatedElement.Show(uiName);

    protected virtual void OnPanelShowBegin() => Announce("show in", ref m_OnShowBeginListener);

    protected virtual void OnPanelShowComplete() => Announce("end in", ref m_OnShowCompletedListener);

    protected virtual void OnPanelHideBegin() => Announce("show out", ref m_OnHideBeginListener);

    protected virtual void OnPanelHideComplete() => Announce("end out", ref m_OnHideCompletedListener);

    /// <summary>Shows the hidden elements of a name. The completion takes the place of the one given before.</summary>
    protected void ShowSubElements(string elementName, Action? completion = null)
    {
        foreach (var element in SubElements(elementName, visible: false))
        {
            element.ShowFinished -= Exchange(m_ShowSubElementCalls, elementName, completion);
            element.ShowFinished += completion;
            AnimatedElement.Show(elementName);
        }
    }

    /// <summary>Hides the visible elements of a name. The completion takes the place of the one given before.</summary>
    protected void HideSubElements(string elementName, Action? completion = null)
    {
        foreach (var element in SubElements(elementName, visible: true))
        {
            element.HideFinished -= Exchange(m_HideSubElementCalls, elementName, completion);
            element.HideFinished += completion;
            AnimatedElement.Hide(elementName);
        }
    }

    private static Action? Exchange(Dictionary<string, Action> calls, string elementName, Action? completion)
    {
        calls.Remove(elementName, out var earlier);
        if (completion != null)
            calls[elementName] = completion;
        return earlier;
    }

    private List<AnimatedElement> SubElements(string elementName, bool visible) => elementName == uiName
        ? []
        : GetAllInChildren<AnimatedElement>().FindAll(element =>
            element.Object != Object && element.ElementName == elementName && element.IsVisible == visible);

    /// <summary>A listener that sets a new one of its kind has it cleared with itself.</summary>
    private void Announce(string stage, ref Action? listener)
    {
        Log.i("{0} {1}", uiName, stage);
        listener?.Invoke();
        listener = null;
    }
}
