namespace Ostrel.Ads.Tests;

/// <summary>A full-screen unit that accepts every request, and hears its answers from the test.</summary>
public sealed class ScriptedHandler : AdFullScreenHandler
{
    public int Loads { get; private set; }
    public int Shows { get; private set; }

    /// <summary>Claims to have an ad at all times.</summary>
    public bool IsAlwaysReady { get; set; }

    public override bool isAdReady => IsAlwaysReady || adState == AdState.Loaded;

    protected override bool DoPreLoadAd() => ++Loads > 0;

    protected override bool DoShowAd() => ++Shows > 0;
}
