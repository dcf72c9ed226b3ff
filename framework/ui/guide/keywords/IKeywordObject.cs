namespace Ostrel;

/// <summary>What a guide table names by keyword: a command, a trigger or a common parameter.</summary>
public interface IKeywordObject
{
    /// <summary>
    /// Called once after creation, and only when the table item has a parameter part. A value is a text, an
    /// <see cref="IRuntimeParam"/> or null; no array means no values.
    /// </summary>
    void SetParam(object?[]? pv);
}
