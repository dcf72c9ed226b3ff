namespace Ostrel;

/// <summary>The native ad views by id.</summary>
public sealed class TDAdNativeViewTable()
    : TDTable<TDAdNativeViewTable, string, TDAdNativeView>("ad_native_view", row => row.id);
