namespace Game.Utils;

/// <summary>Durations as a stopwatch shows them.</summary>
public static class TimeFormatUtil
{
    public static string FormatTime(int second) => $"{second / 60:D2}:{second % 60:D2}";
}
