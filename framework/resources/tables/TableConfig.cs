using Tern;

namespace Ostrel;

/// <summary>The application's tables, listed by its table module.</summary>
public static class TableConfig
{
    static TableConfig() => StaticState.OnReset(() => preLoadTableArray = delayLoadTableArray = []);

    /// <summary>The batch that is read at start-up.</summary>
    public static TDTableMetaData[] preLoadTableArray { get; set; } = [];

    public static TDTableMetaData[] delayLoadTableArray { get; set; } = [];
}
