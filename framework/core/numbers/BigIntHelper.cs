using System.Text;

namespace Ostrel;

/// <summary>Makes long digit texts readable.</summary>
public static class BigIntHelper
{
    /// <summary>
    /// Puts commas between groups of digits, counted from the right. The last digit never stands alone.
    /// </summary>
    public static string Convert2CurrencyFormat(string text, int groupSize)
    {
        var result = new StringBuilder();
        for (int i = 0; i < text.Length; i++)
        {
            result.Append(text[i]);
            int following = text.Length - 1 - i;
            if (groupSize != 0 && following >= 2 && following % groupSize == 0 && text[i] != '-')
                result.Append(',');
        }
        return result.ToString();
    }
}
