namespace Ostrel;

/// <summary>The ad placements by id.</summary>
public sealed class TDAdPlacementTable()
    : TDTable<TDAdPlacementTable, string, TDAdPlacement>("ad_placement", row => row.id);
