using Tern;

namespace Ostrel;

/// <summary>Tells whether enough real seconds have passed since the last refresh.</summary>
public sealed class DataRefreshTimeRecorder(float minRefreshOffset)
{
    private readonly float m_MinRefreshOffset = minRefreshOffset;
    private float m_LastRefreshTime = float.MinValue;

    public bool needRefresh => m_MinRefreshOffset < GameTime.UnscaledNow - m_LastRefreshTime;

    public void RecordRefreshTime() => m_LastRefreshTime = GameTime.UnscaledNow;

    public void Reset() => m_LastRefreshTime = float.MinValue;
}
