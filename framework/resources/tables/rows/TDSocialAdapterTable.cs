namespace Ostrel;

/// <summary>Settings of the social layer. All are optional, so a missing key is not logged.</summary>
public sealed class TDSocialAdapterTable()
    : TDTable<TDSocialAdapterTable, string, TDSocialAdapter>("social_adapter", row => row.id, LogLevel.None);
