namespace Ostrel;

/// <summary>Logs several lines at once.</summary>
public static class LogHelper
{
    public static void LogArray(string[]? lines)
    {
        foreach (string line in lines ?? [])
            Log.i("{0}", line);
    }
}
