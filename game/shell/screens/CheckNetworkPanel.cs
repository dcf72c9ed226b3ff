using Ostrel;
using Tern;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>Tells the player that the device is offline.</summary>
public sealed class CheckNetworkPanel : AbstractAnimPanel
{
    [Wired] public Button close = null!;

    protected override void OnUIInit()
    {
        base.OnUIInit();
        close.Clicked += CloseSelfPanel;
    }
}
