using System.Collections.Generic;
using System.Text;
using System.Text.RegularExpressions;

namespace Ostrel;

/// <summary>Replaces the keys in a text by what their providers say. A key includes its angle brackets.</summary>
public sealed partial class RegexHelper
{
    private readonly Regex m_Regex = KeyPattern;
    private readonly StringBuilder m_Builder = new();
    private Dictionary<string, KeyProcess>? m_KeyProcess;

    public delegate string KeyProcess();

    [GeneratedRegex("<([^<]*)>")]
    private static partial Regex KeyPattern { get; }

    /// <summary>Adds a provider for a key. The first provider of a key stays; none at all is refused.</summary>
    public void RegisterKeyProcess(string? key, KeyProcess? provider)
    {
        // A key without a provider would break every later text that holds the key.
        if (key is null || provider is null)
        {
            Log.e("Can not register null Key Process:{0}", key);
            return;
        }

        if (!(m_KeyProcess ??= []).TryAdd(key, provider))
            Log.w("Already Register Key Process:{0}", key);
    }

    public void UnRegisterKeyProcess(string? key)
    {
        if (key is not null)
            m_KeyProcess?.Remove(key);
    }

    public void RemoveAllKeyProcess() => m_KeyProcess?.Clear();

    /// <summary>The provider's text, or the key itself when it has none.</summary>
    public string Key2Value(string key) =>
        m_KeyProcess is not null && m_KeyProcess.TryGetValue(key, out var provider) ? provider() : key;

    /// <summary>The text with each key replaced; none for an empty or missing text.</summary>
    public string? ProcessString(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        m_Builder.Clear().Append(text);
        foreach (Match key in m_Regex.Matches(text))
            m_Builder.Replace(key.Value, Key2Value(key.Value));
        return m_Builder.ToString();
    }
}
