namespace Ostrel;

/// <summary>The analytics section of <see cref="SDKConfig"/>: one record for each service.</summary>
public sealed class DataAnalysisConfig
{
    public bool isEnable = true;
    public AppsflyerConfig appsflyerConfig = new();
    public FacebookDataConfig facebookConfig = new();
    public FirebaseDataConfig firebaseConfig = new();
    public TalkingDataConfig talkingDataConfig = new();
    public RangersConfig rangersConfig = new();
    public QuendleSDKConfig quendlesdkConfig = new();
    public ThinkingDataConfig thinkingDataConfig = new();
}
