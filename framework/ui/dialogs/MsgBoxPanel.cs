/*
 * Setters fill the labels, store a listener for each answer and choose the layout through a set of
 * flags. Changing the flags switches the wired objects on or off at once. A click runs the
 * matching listener and then closes the panel, and closing forgets both listeners.
 */
using System;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>The panel behind <see cref="MsgBox"/>: a title, a text, and one or two buttons that close it.</summary>
public sealed class MsgBoxPanel : AbstractPanel
{
    [Wired] public Label m_Title = null!;
    [Wired] public Label m_Context = null!;
    [Wired] public Button m_OkButton = null!;
    [Wired] public Button m_CancelButton = null!;
    [Wired] public Button m_CenterButton = null!;
    [Wired] public Label m_OkButtonText = null!;
    [Wired] public Label m_CancelButtonText = null!;
    [Wired] public Label m_CenterButtonText = null!;
    private Action? m_OkListener;
    private Action? m_CancelListener;

    /// <summary>The style that the template's layout shows.</summary>
    public MsgBoxUIStyle m_UIStyle;

    public MsgBoxUIStyle uiStyle
    {
        set
        {
            // An equal style leaves the objects untouched, so the field must start out matching
            // what the template has active.
            if (m_UIStyle == value)
                return;
            m_UIStyle = value;
            ApplyStyle();
        }
    }

    public string? title
    {
        set => m_Title.Text = value ?? "";
    }

    public string? context
    {
        set => m_Context.Text = value ?? "";
    }

    public string? okButtonTitle
    {
        // The centre button is the OK of the one-button layout, so both labels get the same text
        // whatever the style.
        set => m_OkButtonText.Text = m_CenterButtonText.Text = string.IsNullOrEmpty(value) ? "OK" : value;
    }

    public string? cancelButtonTitle
    {
        set => m_CancelButtonText.Text = string.IsNullOrEmpty(value) ? "Cancel" : value;
    }

    public Action? okListener
    {
        set => m_OkListener = value;
    }

    public Action? cancelListener
    {
        set => m_CancelListener = value;
    }

    /// <summary>
    /// Every bit of the mask must be set: target 5 with mask 3 gives 1, hence false. A zero mask is
    /// true for any target.
    /// </summary>
    public static bool CheckBit(int target, int mask) => (target & mask) == mask;

    public static bool CheckBit(MsgBoxUIStyle target, MsgBoxUIStyle mask) => target.HasFlag(mask);

    public bool CheckEnable(MsgBoxUIStyle mask) => CheckBit(m_UIStyle, mask);

    protected override void OnUIInit()
    {
        m_OkButton.Clicked += OnOkButtonClick;
        m_CenterButton.Clicked += OnOkButtonClick;
        m_CancelButton.Clicked += OnCloseButtonClick;
    }

    protected override void OnClose() => m_OkListener = m_CancelListener = null;

    private void ApplyStyle()
    {
        bool twoButtons = CheckEnable(MsgBoxUIStyle.ShowTwoButton);
        m_Title.Object.Active = CheckEnable(MsgBoxUIStyle.ShowTitle);
        m_Context.Object.Active = CheckEnable(MsgBoxUIStyle.ShowContext);
        m_OkButton.Object.Active = m_CancelButton.Object.Active = twoButtons;
        // S_Title_Ok (5) lacks bit 8, so only the centre button shows; Default (11) shows the
        // pair.
        m_CenterButton.Object.Active = !twoButtons && CheckEnable(MsgBoxUIStyle.ShowOneButton);
    }

    private void OnOkButtonClick()
    {
        // Runs before closing, because OnClose clears this field.
        m_OkListener?.Invoke();
        CloseSelfPanel();
    }

    private void OnCloseButtonClick()
    {
        m_CancelListener?.Invoke();
        CloseSelfPanel();
    }
}
