using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Shows the text of a key on a label, and shows it again when the language table changes.</summary>
public class AutoTranslation : Component
{
    public string m_Key = "";

    /// <summary>The label on the same object, unless another is set.</summary>
    [Wired] public Label? m_Text;

    public TransTxtPostType m_Type;

    private object?[]? m_Value;

    public string sKey => m_Key;

    /// <summary>Translates the active labels of the interface.</summary>
    public static void ReTranslationAll() =>
        UIMgr.Existing?.uiRoot?.GetAllInChildren<AutoTranslation>().ForEach(label => label.Translate());

    public void SetKey(string key)
    {
        m_Key = key;
        Translate();
    }

    public void SetKeyValue(string key, params object?[] args)
    {
        m_Value = args;
        SetKey(key);
    }

    public virtual void Translate()
    {
        m_Text ??= Get<Label>();
        if (m_Text == null)
        {
            Log.e("Not Find Text Componment On:{0}", Name);
            return;
        }

        string text = m_Value == null ? TDLanguageTable.Get(m_Key) : TDLanguageTable.GetFormat(m_Key, m_Value);
        m_Text.Text = (m_Type, text) switch
        {
            (TransTxtPostType.ToUpper, _) => text.ToUpperInvariant(),
            (TransTxtPostType.ToLower, _) => text.ToLowerInvariant(),
            (TransTxtPostType.Capital1st, [_, ..]) or (TransTxtPostType.Capital1stAny, [>= 'a' and <= 'z', ..]) =>
                char.ToUpperInvariant(text[0]) + text[1..],
            _ => text,
        };
    }

    protected override void OnCreate() => Translate();
}
