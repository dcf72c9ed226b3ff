/*
 * An application reaches the view from a caller, as an identifier or a configuration entry, or
 * from a random pick on creation when m_AutoShow is set. Both ways end in the same SetIdentifyer
 * overload, which stores the entry and refreshes the pictures and labels. The download button
 * passes on whichever entry is stored at the time of the click.
 */
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Promotes one of the developer's applications, with a button to its download page.</summary>
public sealed class CrossExtensionView : Component
{
    [Wired] public NetImageView? m_IconImage;
    [Wired] public NetImageView? m_PreviewImage;
    [Wired] public Label? m_DescLabel;
    [Wired] public Label? m_NameLabel;
    [Wired] public Button? m_DownloadButton;

    /// <summary>Begins with a random application other than this one.</summary>
    public bool m_AutoShow;

    private TDAppConfigTable.ConfigHandler? m_ConfigHandler;

    public void SetIdentifyer(string identifier) => SetIdentifyer(TDAppConfigTable.GetConfigHandler(identifier));

    public void SetIdentifyer(TDAppConfigTable.ConfigHandler? application)
    {
        // A failed lookup arrives here as null and leaves the present application in place; the
        // same entry again skips the refresh.
        if (application == null || application == m_ConfigHandler)
            return;
        m_ConfigHandler = application;
        UpdateUI();
    }

    public void UpdateUI()
    {
        if (m_ConfigHandler is not { } application)
            return;
        m_IconImage?.imageUrl = application.icon;
        m_PreviewImage?.imageUrl = application.preview_image;
        m_DescLabel?.Text = application.desc;
        m_NameLabel?.Text = application.name;
    }

    protected override void OnCreate()
    {
        m_DownloadButton?.Clicked += OnClickDownloadButton;
        if (m_AutoShow)
            SetIdentifyer(TDAppConfigTable.GetRandomExtensionConfig());
    }

    private void OnClickDownloadButton() => RemoteConfigMgr.S.OpenAppDownloadUrl(m_ConfigHandler);
}
