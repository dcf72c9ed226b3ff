using System.Globalization;
using Kestrow.Game;
using Tern;
using Tern.Graphics;
using Tern.UI;

namespace Kestrow.Templates;

/// <summary>
/// Makes a price button look out of reach while the coins do not cover its price: a pale face, a dim coin and red
/// figures. It follows the coins as they change; a tap on it still tells the player why it cannot be bought.
/// </summary>
public sealed class PriceLook : Component
{
    public static readonly Color DearFigures = Color.Hex(0xFF6F6F);

    private const float DimCoin = 0.45f;

    [Wired] public Label price = null!;
    [Wired] public Image face = null!;
    [Wired] public Image lip = null!;
    [Wired] public Image coin = null!;

    [Wired] public Sprite plainFace = null!;
    [Wired] public Sprite plainLip = null!;
    [Wired] public Sprite dearFace = null!;
    [Wired] public Sprite dearLip = null!;

    private bool? m_IsAffordable;

    /// <summary>Whether the coins cover the price that the button shows.</summary>
    public bool IsAffordable => m_IsAffordable ?? true;

    protected override void OnEnable() => Refresh();

    protected override void OnLateUpdate() => Refresh();

    private void Refresh()
    {
        // The figures are the price that the cell was given; they are what the player weighs against the coins.
        bool isAffordable = !int.TryParse(price.Text, NumberStyles.None, CultureInfo.InvariantCulture, out int cost)
            || PlayerInfoMgr.data.playerMoney >= cost;
        if (isAffordable == m_IsAffordable)
            return;

        m_IsAffordable = isAffordable;
        price.Color = isAffordable ? Color.White : DearFigures;
        coin.Color = isAffordable ? Color.White : Color.White.WithAlpha(DimCoin);
        face.Sprite = isAffordable ? plainFace : dearFace;
        lip.Sprite = isAffordable ? plainLip : dearLip;
    }
}
