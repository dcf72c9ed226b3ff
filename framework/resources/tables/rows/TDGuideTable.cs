namespace Ostrel;

/// <summary>The tutorial guides by id.</summary>
public sealed class TDGuideTable() : TDTable<TDGuideTable, int, TDGuide>("guide", row => row.id);
