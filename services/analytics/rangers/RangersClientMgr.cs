namespace Ostrel;

/// <summary>Keeps the one client of the event and A/B testing SDK.</summary>
public sealed class RangersClientMgr : TSingleton<RangersClientMgr>
{
    private IRangersClient? m_RangersInstance;

    public IRangersClient GetInstance() => m_RangersInstance ??= new RangersAndroidClient();
}
