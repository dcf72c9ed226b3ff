namespace Ostrel;

/// <summary>Fills a table from the bytes of its file, which are null when there is no such file.</summary>
public delegate void DTableOnParse(byte[]? data);

/// <summary>Names a table to <see cref="TableMgr"/>: its file, and who parses it.</summary>
public sealed class TDTableMetaData(DTableOnParse? onParse, string tName)
{
    public DTableOnParse? onParse { get; } = onParse;

    /// <summary>The file's name without folder and extension.</summary>
    public string tableName { get; set; } = tName;
}
