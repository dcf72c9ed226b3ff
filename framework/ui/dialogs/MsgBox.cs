using System;

namespace Ostrel;

/// <summary>Shows the application's one message box. Of several requests the latest wins.</summary>
public sealed class MsgBox : TSingleton<MsgBox>
{
    private readonly MsgBoxBuilder m_TempBuilder = new(autoReset: true);
    private Content? m_Latest;

    public MsgBoxBuilder CreateBuilder() => new(autoReset: false);

    public void Show(
        string? title,
        string? context,
        bool modal = true,
        MsgBoxUIStyle style = MsgBoxUIStyle.Default,
        Action? okCallback = null,
        Action? cancelCallback = null,
        string? okTitle = null,
        string? cancelTitle = null) => m_TempBuilder
        .SetTitle(title).SetContext(context).SetModal(modal).SetUIStyle(style)
        .SetOkListener(okCallback).SetCancelListener(cancelCallback)
        .SetOKButtonTitle(okTitle).SetCancelButtonTitle(cancelTitle)
        .Show();

    private void Open(Content content)
    {
        m_Latest = content;
        UIMgr.S.OpenTopPanel(EngineUI.MsgBoxPanel, Fill);
    }

    // The callback of a request that had to build the panel comes after those of later requests.
    private void Fill(AbstractPanel opened)
    {
        if (opened is not MsgBoxPanel panel || m_Latest is not { } content)
            return;

        m_Latest = null;
        panel.uiStyle = content.Style;
        panel.title = content.Title;
        panel.context = content.Context;
        panel.okListener = content.OkListener;
        panel.cancelListener = content.CancelListener;
        panel.okButtonTitle = content.OKButtonTitle;
        panel.cancelButtonTitle = content.CancelButtonTitle;
        panel.hideMask = content.IsModal ? PanelHideMask.UnInteractive : PanelHideMask.None;
    }

    /// <summary>Gathers the values of a message box; every setter returns the builder.</summary>
    public sealed class MsgBoxBuilder(bool autoReset)
    {
        private string? m_Title;
        private string? m_Context;
        private bool m_IsModal;
        private Action? m_OkListener;
        private Action? m_CancelListener;
        private MsgBoxUIStyle m_UIStyle;
        private string? m_OKButtonTitle;
        private string? m_CancelButtonTitle;
        private readonly bool m_AutoReset = autoReset;

        public MsgBoxBuilder SetTitle(string? title) => Chain(m_Title = title);

        public MsgBoxBuilder SetContext(string? context) => Chain(m_Context = context);

        /// <summary>A modal box keeps input from every panel below it.</summary>
        public MsgBoxBuilder SetModal(bool modal) => Chain(m_IsModal = modal);

        public MsgBoxBuilder SetOkListener(Action? listener) => Chain(m_OkListener = listener);

        public MsgBoxBuilder SetCancelListener(Action? listener) => Chain(m_CancelListener = listener);

        public MsgBoxBuilder SetUIStyle(MsgBoxUIStyle style) => Chain(m_UIStyle = style);

        public MsgBoxBuilder SetOKButtonTitle(string? title) => Chain(m_OKButtonTitle = title);

        public MsgBoxBuilder SetCancelButtonTitle(string? title) => Chain(m_CancelButtonTitle = title);

        /// <summary>Clears everything but the style.</summary>
        public void Reset()
        {
            (m_Title, m_Context, m_IsModal) = (null, null, false);
            (m_OkListener, m_CancelListener) = (null, null);
            (m_OKButtonTitle, m_CancelButtonTitle) = (null, null);
        }

        // The values are taken as they are now: a later request must not change or blank a box still being built.
        public void Show()
        {
            S.Open(new Content(
                m_Title, m_Context, m_IsModal, m_OkListener, m_CancelListener, m_UIStyle, m_OKButtonTitle,
                m_CancelButtonTitle));
            if (m_AutoReset)
                Reset();
        }

        private MsgBoxBuilder Chain<T>(T _) => this;
    }

    private readonly record struct Content(
        string? Title,
        string? Context,
        bool IsModal,
        Action? OkListener,
        Action? CancelListener,
        MsgBoxUIStyle Style,
        string? OKButtonTitle,
        string? CancelButtonTitle);
}
