using Tern;

namespace Ostrel;

/// <summary>Says whether enough real time has passed since some data was last refreshed.</summary>
public sealed class DataRefreshTimeRecorder(float minRefreshOffset)
{
    private const float Never = float.MinValue;

    private float m_LastRefreshTime = Never;

    public bool needRefresh => minRefreshOffset < GameTime.UnscaledNow - m_LastRefreshTime;

    public void RecordRefreshTime() => m_LastRefreshTime = GameTime.UnscaledNow;

    public void Reset() => m_LastRefreshTime = Never;
}
