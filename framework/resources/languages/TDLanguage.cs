namespace Ostrel;

/// <summary>One text. Its file is read by position: the key, then the text.</summary>
public sealed class TDLanguage : TDKeyValueRow<TDLanguage>
{
    public override void ReadRow(DataStreamReader dataR, int[] filedIndex)
    {
        string[] cells = dataR.ReadWholeRow();
        m_Id = cells[0];
        m_Value = cells.Length > 1 ? cells[1].Replace("\\n", "\n") : "";
    }
}
