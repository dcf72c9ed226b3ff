/*
 * Writes the adapter's log lines while one flag is on. The flag starts on, so lines logged before
 * Init appear, and Init then takes the host's setting.
 */
using Ostrel;

namespace SDKAdapter.ApplovinMax;

/// <summary>The adapter's log, which the host application switches on or off.</summary>
public sealed class ApplovinMaxAdsTool : TSingleton<ApplovinMaxAdsTool>
{
    private bool m_ShowLog = true;

    public void Init() => m_ShowLog = HostActivity.ApplovinMaxAdsLog();

    public void LogInfo(string message)
    {
        // As an argument, a message may contain braces without their being read as placeholders.
        if (m_ShowLog)
            Log.i("{0}", message);
    }

    public void LogWarning(string message)
    {
        if (m_ShowLog)
            Log.w("{0}", message);
    }

    public void LogError(string message)
    {
        if (m_ShowLog)
            Log.e("{0}", message);
    }
}
