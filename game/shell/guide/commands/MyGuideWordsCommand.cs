using Ostrel;

namespace Kestrow.Game;

/// <summary>Shows the player's own words. A fifth parameter says where: "Top" or "Bottom".</summary>
public sealed class MyGuideWordsCommand() : AbstractWordsCommand(UIID.MyGuideWordsPanel)
{
    private const int PlaceIndex = 4;

    protected override PanelType? GetPanelType(object?[] pv) =>
        (pv.Length > PlaceIndex ? pv.TextAt(PlaceIndex) : "Top") switch
        {
            "Top" => PanelType.Top,
            "Bottom" => PanelType.Bottom,
            _ => null,
        };
}
