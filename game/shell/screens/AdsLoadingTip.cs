/*
 * Hides the first child of its object on start and again whenever IsStart is set, whichever value
 * it is given; an object without children only gets an error in the log.
 */
using Ostrel;
using Tern;

namespace Kestrow.Game;

/// <summary>Keeps the hint that an ad is loading, its first child, hidden.</summary>
public sealed class AdsLoadingTip : Component
{
    public const string Reward = "Reward0";
    public const float Interval = 1;

    public bool isStart = true;

    public bool IsStart
    {
        set
        {
            isStart = value;
            Hide();
        }
    }

    protected override void OnStart() => Hide();

    private void Hide()
    {
        if (Transform.Children is [var hint, ..])
            hint.Object.Active = false;
        else
            Log.e("AdsLoadingTip: {0} has no child to hide", Object.Name);
    }
}
