using System.Linq;
using System.Text;
using Kestrow.Testing;
using Tern;

namespace Ostrel.Tests;

/// <summary>For tests that write tables. In their lines, "|" stands for the tab.</summary>
public abstract class TableTest : EngineTest
{
    /// <summary>A table's text, with the column names standing in for the notes and the types as well.</summary>
    protected static string TableText(string columns, params string[] rows) =>
        string.Concat(Enumerable.Repeat(columns, 3).Concat(rows).Select(line => line.Replace('|', '\t') + "\n"));

    protected static byte[] Table(string columns, params string[] rows) =>
        Encoding.UTF8.GetBytes(TableText(columns, rows));

    /// <summary>Stores a table where a download would, which is ahead of the shipped one.</summary>
    protected static void Download(string name, byte[] content) =>
        SafeFile.Write(FilePath.persistentDataPath4Res + TableHelper.GetTableFilePath(name), content);

    /// <summary>Reads a batch to its end.</summary>
    protected void Read(params TDTableMetaData[] tables)
    {
        bool isDone = false;
        Timer.S.StartRoutine(TableMgr.S.ReadAll(tables, () => isDone = true));
        RunUntil(() => isDone);
    }
}
