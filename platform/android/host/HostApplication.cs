/*
 * Publishes the host's helper objects under the class names by which the bridge finds them, so
 * Register has to run before a caller looks one up.
 */
using Tern;
using Tern.Android;

namespace Kestrow.Platform;

/// <summary>The Android application that carries the game, with its helper classes.</summary>
public sealed class HostApplication
{
    public HostActivityClass ActivityClass { get; } = new();

    public ShareHelpers Sharing { get; } = new();

    internal void Register()
    {
        AndroidBridge.RegisterObject(App.Identifier + AndroidPlayer.ActivityClassSuffix, ActivityClass);
        AndroidBridge.RegisterObject("com.tarn.share.AndroidShare", Sharing);
        // One object answers to both names, so calls through either reach the same record.
        AndroidBridge.RegisterObject("com.tarn.share.MarketHelper", Sharing);
        AndroidBridge.Register<Intent>("android.content.Intent");
    }
}
