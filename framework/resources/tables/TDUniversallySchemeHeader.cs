using System.Collections.Generic;

namespace Ostrel;

/// <summary>A table's header as data, for tools that read tables without a row class.</summary>
public sealed class TDUniversallySchemeHeader
{
    public Dictionary<string, int> fieldTypeIndex { get; } = [];

    public DataStreamReader.FieldType[] fieldTypes { get; set; } = [];

    public string tableName { get; set; } = "";

    /// <summary>The number mapped to the name; 0 for a name that the map lacks, or none.</summary>
    public int GetFieldTypeIndex(string? fieldName) =>
        fieldName == null ? 0 : fieldTypeIndex.GetValueOrDefault(fieldName);
}
