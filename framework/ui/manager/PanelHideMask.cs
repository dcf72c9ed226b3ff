using System;

namespace Ostrel;

/// <summary>What a visible panel imposes on the panels below it.</summary>
[Flags]
public enum PanelHideMask : byte
{
    None = 0,
    UnInteractive = 1,
    Hide = 2,
}
