/*
 * Supplies ShopItem with the dance's row, player data, icon and preview, and adds a tick to the
 * cell's state.
 */
using System.Collections.Generic;
using Tern;

namespace Kestrow.Game;

/// <summary>A victory dance in the shop.</summary>
public sealed class WinActItem : ShopItem<TDWinAct>
{
    [Wired] public SceneObject _useTick = null!;

    private TDWinAct _tdWinAct = null!;

    public override TDWinAct Row { get => _tdWinAct; protected set => _tdWinAct = value; }

    protected override List<int> Owned => PlayerInfoMgr.data.UnlockWinIds;

    protected override ref int Chosen => ref PlayerInfoMgr.data.CurWinId;

    protected override string IconPath => IconOf(Row.id);

    protected override string AdTag => "UnlockWinAct";

    /// <summary>
    /// Icon numbers run one ahead of the ids: id 0 gives dance_01@2x, while skin icons use the id
    /// unchanged.
    /// </summary>
    public static string IconOf(int winId) => $"UI/WinActIcon/dance_{winId + 1:00}@2x";

    protected override void Preview() => PlayerSkin.I.SetWinAnime(Row.id);

    protected override void InitState()
    {
        // Must come first, because the tick copies the state that _useBg has afterwards.
        base.InitState();
        _useTick.Active = _useBg.Active;
    }
}
