using System.Collections.Generic;

namespace Ostrel;

/// <summary>A table's header as data, for tools that read tables without a row class.</summary>
public sealed class TDUniversallySchemeHeader
{
    public Dictionary<string, int> fieldTypeIndex { get; } = [];

    public DataStreamReader.FieldType[] fieldTypes { get; set; } = [];

    public string tableName { get; set; } = "";

    public int GetFieldTypeIndex(string fieldName) => fieldTypeIndex.GetValueOrDefault(fieldName);
}
