/*
 * Draws one shop row from the player's saved data and changes that data on taps and purchases.
 * Subclasses supply the row, the owned list, the saved choice and the preview, while the logic
 * here is shared. Init redraws the whole cell and runs again after an unlock and on every
 * SkinItemChoose event, by which a tap in one cell refreshes the others. Nothing about ownership
 * is cached, so a redraw is enough to show a change.
 */
using System.Collections.Generic;
using Ostrel;
using Tern;
using Tern.Assets;
using Tern.Graphics;
using Tern.UI;

namespace Kestrow.Game;

/// <summary>A cell of the shop. A tap previews its item, and chooses it if owned; its button unlocks it.</summary>
public abstract class ShopItem<TRow> : Component where TRow : TDShopRow<TRow>, new()
{
    [Wired] public Button _btnCoin = null!;
    [Wired] public Label _txtCoin = null!;
    [Wired] public Button _btnAds = null!;

    // One background shows at a time: in use, locked but previewed, locked, owned.
    [Wired] public SceneObject _useBg = null!;
    [Wired] public SceneObject _chooseBg = null!;
    [Wired] public SceneObject _normalBg = null!;
    [Wired] public SceneObject _getBg = null!;

    [Wired] public Button _btnBg = null!;
    [Wired] public Image _icon = null!;

    /// <summary>
    /// True only for a locked cell that was tapped last; the next tap's event clears it.
    /// </summary>
    private bool _isChoose;

    /// <summary>The table row of the cell, kept in the cell's own field.</summary>
    public abstract TRow Row { get; protected set; }

    protected abstract List<int> Owned { get; }

    /// <summary>The saved choice.</summary>
    protected abstract ref int Chosen { get; }

    protected abstract string IconPath { get; }

    /// <summary>What the ad layer calls a video that unlocks such an item.</summary>
    protected abstract string AdTag { get; }

    private bool IsOwned => Owned.Contains(Row.id);

    public void Init(TRow row)
    {
        // Set first, because the icon, buttons and state are all worked out from the row.
        Row = row;
        InitIcon();
        InitBtn();
        InitState();
    }

    public void Unlock()
    {
        // Unlocking only adds the item to the owned ones; the player still has to tap the cell to
        // put it in use.
        Owned.AddNoRepeat(Row.id);
        PlayerInfoMgr.data.SetDataDirty();
        Init(Row);
    }

    protected abstract void Preview();

    protected virtual void InitState()
    {
        // Being in use outranks being owned, and both outrank the preview mark, so exactly one of
        // the four backgrounds is on.
        bool isInUse = Row.id == Chosen;
        _useBg.Active = isInUse;
        _getBg.Active = !isInUse && IsOwned;
        _chooseBg.Active = !isInUse && !IsOwned && _isChoose;
        _normalBg.Active = !isInUse && !IsOwned && !_isChoose;
    }

    protected override void OnStart()
    {
        _btnCoin.Clicked += OnBtnCoinClick;
        _btnAds.Clicked += OnBtnAdsClick;
        _btnBg.Clicked += OnBgClick;
        EventSystem.S.Register(EventID.SkinItemChoose, SkinItemChoose);
    }

    /// <summary>
    /// Must match the registration in OnStart, or the event would go on calling a destroyed cell.
    /// </summary>
    protected override void OnDestroy() => EventSystem.S.UnRegister(EventID.SkinItemChoose, SkinItemChoose);

    private void InitIcon() => _icon.Sprite = BuiltInResources.Load<Sprite>(IconPath);

    private void InitBtn()
    {
        // An owned item shows neither button; a locked one shows the ad button or the coin button,
        // as its row says.
        _btnCoin.Object.Active = !IsOwned && !Row.isAds;
        _btnAds.Object.Active = !IsOwned && Row.isAds;
        _txtCoin.Text = $"{Row.price}";
    }

    private void SkinItemChoose(int key, object[] args)
    {
        _isChoose = false;
        Init(Row);
    }

    private void OnBgClick()
    {
        if (IsOwned && Chosen != Row.id)
        {
            Chosen = Row.id;
            PlayerInfoMgr.data.SetDataDirty();
        }
        // Comes after the choice is saved, so that the cells redraw from the new one, and before
        // the flag is set, because this cell's own handler clears it too.
        EventSystem.S.Send(EventID.SkinItemChoose);
        _isChoose = !IsOwned;
        InitState();
        Preview();
    }

    private void OnBtnAdsClick() => AdsMgr.S.PlayRewardAd(AdTag, _ => Unlock(), failedCallBack: null, "Reward0");

    private void OnBtnCoinClick()
    {
        // The item is unlocked only if the payment succeeds; otherwise the player just sees a
        // message.
        if (PlayerInfoMgr.data.CostMoney(Row.price))
            Unlock();
        else
            FloatMessage.S.ShowMsg(TDLanguageTable.Get("MoneyTip"));
    }
}
