using Ostrel;

namespace Kestrow.Game;

/// <summary>A runner's skin.</summary>
public sealed class TDSkin : TDShopRow<TDSkin>;

public sealed class TDSkinTable() : TDTable<TDSkinTable, int, TDSkin>("Skin", row => row.id, LogLevel.Warning);
