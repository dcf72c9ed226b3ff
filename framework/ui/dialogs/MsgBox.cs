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
        private Content m_Content;

        public MsgBoxBuilder SetTitle(string? title) => Set(m_Content with { Title = title });

        public MsgBoxBuilder SetContext(string? context) => Set(m_Content with { Context = context });

        /// <summary>A modal box keeps input from every panel below it.</summary>
        public MsgBoxBuilder SetModal(bool modal) => Set(m_Content with { IsModal = modal });

        public MsgBoxBuilder SetOkListener(Action? listener) => Set(m_Content with { OkListener = listener });

        public MsgBoxBuilder SetCancelListener(Action? listener) => Set(m_Content with { CancelListener = listener });

        public MsgBoxBuilder SetUIStyle(MsgBoxUIStyle style) => Set(m_Content with { Style = style });

        public MsgBoxBuilder SetOKButtonTitle(string? title) => Set(m_Content with { OKButtonTitle = title });

        public MsgBoxBuilder SetCancelButtonTitle(string? title) => Set(m_Content with { CancelButtonTitle = title });

        /// <summary>Clears everything but the style.</summary>
        public void Reset() => m_Content = new Content { Style = m_Content.Style };

        public void Show()
        {
            S.Open(m_Content);
            if (autoReset)
                Reset();
        }

        private MsgBoxBuilder Set(Content content)
        {
            m_Content = content;
            return this;
        }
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
