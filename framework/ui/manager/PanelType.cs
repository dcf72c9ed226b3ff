namespace Ostrel;

/// <summary>The range of sort indices in which a panel opens.</summary>
public enum PanelType : byte
{
    Bottom,
    Auto,
    Top,
}
