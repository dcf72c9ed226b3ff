using Ostrel;

namespace Kestrow.Platform;

/// <summary>The stand-ins for all the services that take events.</summary>
public sealed class AnalyticsServices
{
    private AnalyticsServices()
    {
    }

    public FirebaseStandIn Firebase { get; } = new();

    public AppsFlyerStandIn AppsFlyer { get; } = new();

    public FacebookEventsStandIn Facebook { get; } = new();

    public TalkingDataStandIn TalkingData { get; } = new();

    public RangersStandIn Rangers { get; } = new();

    public QuendleStandIn Quendle { get; } = new();

    public ThinkingDataStandIn ThinkingData { get; } = new();

    public static AnalyticsServices Install()
    {
        var services = new AnalyticsServices();
        OutsideSdk.Install<IFirebaseSdk>(services.Firebase);
        OutsideSdk.Install<IAppsFlyerSdk>(services.AppsFlyer);
        OutsideSdk.Install<IFacebookEventsSdk>(services.Facebook);
        OutsideSdk.Install<ITalkingDataSdk>(services.TalkingData);
        OutsideSdk.Install<IThinkingDataSdk>(services.ThinkingData);
        services.Rangers.Register();
        services.Quendle.Register();
        return services;
    }
}
