using Ostrel;

namespace Kestrow.Game;

/// <summary>The skins that the shop sells, by id.</summary>
public sealed class TDSkinTable() : TDTable<TDSkinTable, int, TDSkin>("Skin", row => row.id, LogLevel.Warning);
