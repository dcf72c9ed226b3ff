namespace ZondraXAdSdk.Api;

/// <summary>An ad granted its reward.</summary>
public sealed class RewardedEventArgs : AdEventArgs
{
    public required RewardItem RewardItem { get; set; }
}
