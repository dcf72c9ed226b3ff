using System.Text;

namespace Ostrel;

/// <summary>Makes long digit texts readable.</summary>
public static class BigIntHelper
{
    // One builder serves every call; the lock keeps two threads from writing into it at once.
    private static readonly StringBuilder m_Builder = new();

    /// <summary>
    /// Puts commas between groups of digits, counted from the right. The last digit never stands alone.
    /// </summary>
    public static string Convert2CurrencyFormat(string text, int groupSize)
    {
        lock (m_Builder)
        {
            m_Builder.Clear();
            for (int i = 0; i < text.Length; i++)
            {
                m_Builder.Append(text[i]);
                int following = text.Length - 1 - i;
                if (groupSize != 0 && following >= 2 && following % groupSize == 0 && text[i] != '-')
                    m_Builder.Append(',');
            }
            return m_Builder.ToString();
        }
    }
}
