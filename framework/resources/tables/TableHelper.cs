namespace Ostrel;

/// <summary>Where table files are, and what their variants are called.</summary>
public static class TableHelper
{
    public static string GetTableFilePath(string fileName) => $"config/{fileName}.txt";

    /// <summary>The name of one variant of a table, such as "language_fr".</summary>
    public static string FormatTableName(string rawName, string? key) => $"{rawName}_{key}";
}
