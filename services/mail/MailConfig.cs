/*
 * Loads the settings of the feedback mail on first use and answers for them through static
 * accessors. Each accessor goes through S, which keeps the loaded asset and calls Load again once
 * that is no longer alive, so no set-up call is needed. Load reads the shipped asset and then lays
 * the local password over it.
 */
using System;
using System.Linq;
using Tern;
using Tern.Assets;

namespace Ostrel;

/// <summary>
/// The account and the server of the feedback mail. The password belongs in "MailConfig.local.json" beside the
/// shipped file, which is never committed.
/// </summary>
public sealed class MailConfig : SettingsAsset
{
    public const string MAIL_CONFIG_PATH = "Resources/Config/MailConfig";

    public string m_MailSender = "";
    public string m_MailPWD = "";
    public string m_MailReceiver = "";
    public bool m_EnableSSL = true;
    public int m_SmtpPort = 587;
    public MailClientType m_MailClient;
    public string m_FirstPresetSmtp = "";
    public string m_SecondPresetSmtp = "";
    public string m_CustomSmtp = "";

    private static MailConfig? s_Instance;

    static MailConfig() => StaticState.OnReset(() => s_Instance = null);

    /// <summary>Null when there are no settings; the accessors then answer empty values.</summary>
    public static MailConfig? S => s_Instance.IsAlive() ? s_Instance : s_Instance = Load();

    public static string mailSender => S?.m_MailSender ?? "";

    public static string mailPWD => S?.m_MailPWD ?? "";

    public static string mailReceiver => S?.m_MailReceiver ?? "";

    public static bool enableSSL => S?.m_EnableSSL ?? true;

    /// <summary>
    /// Answers 0 without settings, whereas a loaded asset that names no port keeps 587.
    /// </summary>
    public static int smtpPort => S?.m_SmtpPort ?? 0;

    public static MailClientType mailClient => S?.m_MailClient ?? default;

    public static string customSmtp => S?.m_CustomSmtp ?? "";

    private static MailConfig? Load()
    {
        string path = ProjectPathConfig.ResourcesPath2Path(MAIL_CONFIG_PATH);
        if (BuiltInResources.LoadSettings<MailConfig>(path) is not { } config)
        {
            // Nothing is cached in this case, so the next access to S searches, and logs, again.
            Log.e("Not Find Mail Config File.");
            return null;
        }

        string localPath = $"{path}.local";
        // Only the password is taken over; other values in the local file are ignored. An empty
        // local password replaces the shipped one too.
        if (BuiltInResources.Paths.Contains(localPath, StringComparer.OrdinalIgnoreCase)
            && BuiltInResources.LoadSettings<MailConfig>(localPath) is { } local)
            config.m_MailPWD = local.m_MailPWD;
        return config;
    }
}
