using Tern;

namespace Kestrow.Platform;

/// <summary>Everything that takes the place of a phone and of the outside SDKs. Tests script it through here.</summary>
public sealed class StandIns
{
    private StandIns() => Facebook = FacebookStandIn.Install(Analytics.Facebook);

    public AndroidDevice Device { get; } = AndroidDevice.Install();

    public HostApplication HostApp => Device.Activity.Application;

    public AnalyticsServices Analytics { get; } = AnalyticsServices.Install();

    public FacebookStandIn Facebook { get; }

    public GameServiceStandIn GameService { get; } = GameServiceStandIn.Install();

    public MaxStandIn Max { get; } = MaxStandIn.Install();

    public NotificationStandIn Notifications { get; } = NotificationStandIn.Install();

    public StoreStandIn Store { get; } = StoreStandIn.Install();

    public ZondraXLibrary ZondraX { get; } = ZondraXLibrary.Install();

    /// <summary>Installs every stand-in into an engine that has just been started.</summary>
    public static StandIns Install()
    {
        JavaRuntime.Install();
        App.ReachabilityProbe ??= Reachability.IsReachable;
        return new StandIns();
    }
}
