using System;
using System.Globalization;
using Tern;

namespace Ostrel;

/// <summary>The language of the texts: the stored choice, or else the device's.</summary>
public sealed class I18Mgr : TSingleton<I18Mgr>
{
    public const string LAN_KEY = "lan_key";

    /// <summary>By <see cref="SystemLanguage"/>. They name table files, so Finnish stays "fu".</summary>
    private static readonly string[] s_ShortCodes =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl",
        "en", "et", "fo", "fu", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "nn", "pl", "pt", "ro",
        "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
        "zh_Hans", "tw_Hant",
    ];

    private SystemLanguage m_Language = SystemLanguage.Unknown;
    private string? m_LanguagePrefix;

    public SystemLanguage language => m_Language;

    /// <summary>What the language's table files end with, such as "fr".</summary>
    public string? langugePrefix => m_LanguagePrefix;

    public static SystemLanguage LanguageOf(CultureInfo culture) => culture.Name.Split('-') switch
    {
        ["zh", "Hant" or "TW" or "HK" or "MO", ..] => SystemLanguage.ChineseTraditional,
        ["zh", _, ..] => SystemLanguage.ChineseSimplified,
        ["fi", ..] => SystemLanguage.Finnish,
        ["nb" or "no", ..] => SystemLanguage.Norwegian,
        ["hr" or "bs", ..] => SystemLanguage.SerboCroatian,
        [var code, ..] when Array.IndexOf(s_ShortCodes, code) is >= 0 and var number => (SystemLanguage)number,
        _ => SystemLanguage.Unknown,
    };

    public void Init()
    {
        CheckLanguageEnvironment();
        Log.i("Init[I18Mgr]");
    }

    public void CheckLanguageEnvironment()
    {
        int stored = Preferences.GetInt(LAN_KEY, -1);
        m_Language = stored < 0 ? LanguageOf(App.Info.Culture) : (SystemLanguage)stored;
        if (Enum.IsDefined(m_Language))
            SetLang(GetLangShortString());
    }

    public void SwitchLanguage(SystemLanguage newLanguage)
    {
        if (newLanguage == m_Language)
            return;
        m_Language = newLanguage;
        Preferences.SetInt(LAN_KEY, (int)newLanguage);
        CheckLanguageEnvironment();
        EventSystem.S.Send(EngineEventID.OnLanguageChange);
    }

    /// <summary>Without a code the prefix stays as it is.</summary>
    public void SetLang(string? code)
    {
        if (code == null)
        {
            Log.e("SetLang Without A Language Code.");
            return;
        }
        m_LanguagePrefix = (code.IndexOf('_') is > 0 and var cut ? code[..cut] : code).ToLowerInvariant();
    }

    /// <summary>Asking turns an unspecified language into English.</summary>
    public string GetLangShortString()
    {
        if (m_Language == SystemLanguage.Unknown)
            m_Language = SystemLanguage.English;
        return Enum.IsDefined(m_Language) ? s_ShortCodes[(int)m_Language] : "Unknown";
    }
}
