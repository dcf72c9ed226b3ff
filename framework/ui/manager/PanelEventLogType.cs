namespace Ostrel;

/// <summary>How the <see cref="IPanelEventLogger"/> records a panel's opens and closes.</summary>
public enum PanelEventLogType
{
    None,
    Single,
    LifeCircleSingle,
    Repeat,
    Mix,
}
