using System;
using System.Collections.Generic;
using Tern;

namespace Ostrel;

/// <summary>The TT event and A/B service. It has no native side on this platform: nothing is sent or fetched.</summary>
public static class TTEventSender
{
    private const string StoredPrefix = "LibraABConfig_";

    private static readonly Dictionary<string, string> m_ABConfDic = [];
    private static bool m_HasFetchLibraIos;

    static TTEventSender() => StaticState.OnReset(() =>
    {
        m_ABConfDic.Clear();
        m_HasFetchLibraIos = false;
    });

    /// <summary>How a native fetch hands its answer to <see cref="abConfsCallback"/>.</summary>
    public delegate void ABConfsCallback(string resultStr);

    public static void TTEventSendV3(string eventName, Dictionary<string, string>? dict) { }

    public static void GetABTestConfs() { }

    /// <summary>The fetched value of a key, or else the stored one, or else the default.</summary>
    public static string GetABTestConf(string keyName, string defaultVal) =>
        m_ABConfDic.GetValueOrDefault(keyName) ?? Preferences.GetString(StoredPrefix + keyName, defaultVal);

    /// <summary>Takes the first sound answer, in which keys and values alternate with "=" between them.</summary>
    public static void abConfsCallback(string? resultStr)
    {
        if (string.IsNullOrEmpty(resultStr) || m_HasFetchLibraIos)
            return;

        try
        {
            m_ABConfDic.Clear();
            string[] pieces = resultStr.Replace("\"", "").Split('=', StringSplitOptions.TrimEntries);
            for (int i = 0; i + 1 < pieces.Length; i += 2)
                m_ABConfDic.Add(pieces[i], pieces[i + 1]);
            if (m_ABConfDic.Count > 0)
                EventSystem.S.Send(SDKEventID.OnLibraABAllFetch);
            m_HasFetchLibraIos = true;
        }
        catch (Exception exception)
        {
            GameConsole.Swallow(exception);
            Log.e("abconfs exception:{0}", exception.Message);
        }
    }
}
