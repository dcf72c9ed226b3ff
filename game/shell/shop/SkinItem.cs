/*
 * Supplies the shared cell logic of ShopItem with what differs for skins: the row, the player's
 * data, the icon and the preview.
 */
using System.Collections.Generic;

namespace Kestrow.Game;

/// <summary>A skin in the shop.</summary>
public sealed class SkinItem : ShopItem<TDSkin>
{
    private TDSkin _tdSkin = null!;

    public override TDSkin Row { get => _tdSkin; protected set => _tdSkin = value; }

    protected override List<int> Owned => PlayerInfoMgr.data.UnlockSkinIds;

    /// <summary>
    /// Returned by reference, so assigning to Chosen writes into PlayerInfoMgr.data itself.
    /// </summary>
    protected override ref int Chosen => ref PlayerInfoMgr.data.CurSkinId;

    protected override string IconPath => IconOf(Row.id);

    protected override string AdTag => "UnlockSkin";

    /// <summary>
    /// Id 3 gives Clothes_03@2x.
    /// </summary>
    public static string IconOf(int skinId) => $"UI/SkinIcon/Clothes_{skinId:00}@2x";

    protected override void Preview() => PlayerSkin.I.SetSkin(Row.id);
}
