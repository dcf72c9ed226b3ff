/*
 * Gathers the action, type and extras of a share request in one ordered map, which ToString
 * flattens into text such as "[action, send] [type, text/plain]".
 */
using System.Collections.Generic;

namespace Kestrow.Platform;

/// <summary>Stands in for <c>android.content.Intent</c>, as far as sharing a text needs it.</summary>
public sealed class Intent
{
    public const string ACTION_SEND = "send";
    public const string EXTRA_SUBJECT = "subject";
    public const string EXTRA_TEXT = "text";

    private readonly OrderedDictionary<string, object> m_Values = [];

    public static Intent createChooser(Intent target, string title) =>
        new Intent().Set("chooser", title).Set("target", target);

    public Intent setAction(string action) => Set("action", action);

    public Intent setType(string type) => Set("type", type);

    public Intent putExtra(string name, string value) => Set(name, value);

    public override string ToString() => string.Join(" ", m_Values);

    /// <summary>
    /// Returns the same intent, so calls can be chained. Extras share the map with the fixed
    /// fields, and a repeated name replaces the earlier value.
    /// </summary>
    private Intent Set(string name, object value)
    {
        m_Values[name] = value;
        return this;
    }
}
