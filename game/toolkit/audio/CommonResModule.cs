using Ostrel;

namespace Kestrow.Game;

/// <summary>Keeps the button click loaded, so that it sounds at once.</summary>
public sealed class CommonResModule : AbstractModule
{
    protected override void OnComAwake()
    {
        HolderCommondAudio();
        ResHolder.S.loader.LoadSync();
    }

    private static void HolderCommondAudio() =>
        ResHolder.S.AddRes(TDConstTable.QueryString(ConstType.SOUND_DEFAULT_BUTTON));
}
