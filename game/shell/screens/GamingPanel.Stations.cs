/*
 * Turns presses on the station buttons into calls on the current racer, and redraws those buttons
 * when events ask for it. WireStationControls attaches the click handlers once, from OnUIInit,
 * while OnPanelOpen ties the Show methods to their events through OnShow at every open. The poke
 * and hit choices live on the racer, so the highlights are drawn from there each time the buttons
 * are shown. Golf alone needs the frame update: ShowGolf starts and stops the swinging cursor, and
 * a click turns its angle into a strength.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.Graphics;
using Tern.Tweening;
using Tern.UI;

namespace Kestrow.Game;

// The stations' controls. The human racer's states show and hide them by events, and every press goes to that racer.
public sealed partial class GamingPanel
{
    // The golf dial's zones, in degrees from its middle.
    public const float StrongZone = 22.5f;
    public const float MediumZone = 57.5f;

    private const float FirstThrowDelay = 0.4f;
    private const float HopInPlaceSeconds = 0.5f;
    private const float GolfStartAngle = 89;

    [Wired] public Sprite noSelectBg = null!;
    [Wired] public Sprite selectBg = null!;
    [Wired] public SceneObject _pokeContent = null!;
    [Wired] public List<Button> _pokeBtns = [];
    [Wired] public SceneObject _hitContent = null!;
    [Wired] public List<Button> _hitBtns = [];
    [Wired] public SceneObject _jumpContent = null!;

    /// <summary>Lies over the jump buttons while a jump is under way.</summary>
    [Wired] public SceneObject _jumpBtnMask = null!;

    /// <summary>The first is for a ball on the lane's line, the second for a shifted one.</summary>
    [Wired] public List<Button> _jumpBtns = [];

    [Wired] public SceneObject _blewContent = null!;
    [Wired] public Button _blewBtn = null!;

    /// <summary>The pump button ready, and pressed.</summary>
    [Wired] public List<Sprite> _blewSprites = [];

    [Wired] public Button _golfContent = null!;
    [Wired] public Transform _glofCursor = null!;

    /// <summary>The cursor's step in every frame, in degrees.</summary>
    public Vector3 _golfRotateAngle = new(0, 0, 3);

    /// <summary>
    /// The cursor turns round only once it has gone past one of these limits, so it can overshoot
    /// by up to a step.
    /// </summary>
    public float _maxAngle = 89;
    public float _minAngle = -89;

    [Wired] public Button _hurdleBall = null!;
    [Wired] public SceneObject _powContent = null!;
    [Wired] public Image _powSlider = null!;

    /// <summary>
    /// Set with the dial's visibility by ShowGolf, so the cursor moves only while the dial is
    /// shown.
    /// </summary>
    private bool _isGolf;
    /// <summary>
    /// True while the angle is falling. ShowGolf leaves it alone, so a new dial goes on in the
    /// direction the last one had.
    /// </summary>
    private bool _forwardRotate = true;

    /// <summary>The golf cursor's signed angle from the middle of the dial.</summary>
    public float ModifyAngleZ => _glofCursor.Euler.Z is > 181 and var z ? z - 360 : _glofCursor.Euler.Z;

    private static PlayerCtrl Racer => PlayerCtrl.I;

    /// <summary>
    /// The bounds belong to the inner zone: 22.5 degrees still gives 10 and 57.5 still gives 5,
    /// while -60 gives 2.
    /// </summary>
    public int GetGolfAtk() => MathF.Abs(ModifyAngleZ) switch
    {
        > MediumZone => 2,
        > StrongZone => 5,
        _ => 10,
    };

    protected override void OnUpdate()
    {
        if (_isGolf)
            GolfUpdate();
    }

    /// <summary>
    /// A button's place in its list is the choice its handler receives, so the order of the wired
    /// lists carries meaning.
    /// </summary>
    private static void Wire(List<Button> buttons, Action<int> onClick) =>
        buttons.ForEach(button => button.Clicked += () => onClick(buttons.IndexOf(button)));

    private void WireStationControls()
    {
        Wire(_pokeBtns, OnPokeBallItemBtnClick);
        Wire(_hitBtns, OnHitBallItemBtnClick);
        Wire(_jumpBtns, OnJumpBallBtnClick);
        _golfContent.Clicked += OnGolfClick;
        _blewBtn.Clicked += OnBlewBtnClick;
        _hurdleBall.Clicked += OnHurdleBtnClick;
    }

    /// <summary>
    /// An event whose first argument is not a bool is ignored.
    /// </summary>
    private void OnShow(EventID control, Action<bool> show) => RegisterEvent(control, (_, args) =>
    {
        if (args is [bool isShow, ..])
            show(isShow);
    });

    private void ShowPokeButtons(bool isShow)
    {
        _pokeContent.Active = isShow;
        RefreshUI(Racer.itemSelect);
    }

    private void ShowHitButtons(bool isShow)
    {
        _hitContent.Active = isShow;
        RefreshHitUI(Racer.hitItemSelect);
    }

    /// <summary>
    /// The mask is lifted on showing and on hiding alike, so a jump cut short does not leave the
    /// buttons covered next time.
    /// </summary>
    private void ShowJumpButtons(bool isShow)
    {
        _jumpContent.Active = isShow;
        _jumpBtnMask.Active = false;
    }

    private void ResetJumpButtons()
    {
        foreach (var button in _jumpBtns)
            button.Image!.Sprite = noSelectBg;
        _jumpBtnMask.Active = false;
    }

    private void ShowPump(bool isShow)
    {
        _blewContent.Active = isShow;
        _blewBtn.Image!.Sprite = _blewSprites[0];
    }

    private void ShowPowerBar(bool isShow)
    {
        _powContent.Active = isShow;
        _powSlider.FillAmount = 0;
    }

    private void ChangePower(bool isUp, float amount) => _powSlider.FillAmount += isUp ? amount : -amount;

    private void RefreshUI(int choice) => Highlight(_pokeBtns, choice);

    private void RefreshHitUI(int choice) => Highlight(_hitBtns, choice);

    /// <summary>
    /// Each button needs a child named "bg" with an image. A choice outside the list leaves them
    /// all unselected.
    /// </summary>
    private void Highlight(List<Button> buttons, int choice)
    {
        for (int i = 0; i < buttons.Count; i++)
            buttons[i].Transform.Find("bg")!.Require<Image>().Sprite = i == choice ? selectBg : noSelectBg;
    }

    private void OnPokeBallItemBtnClick(int choice)
    {
        RefreshUI(choice);
        Racer.itemSelect = choice;
        if (Racer.IsIn<PlayerPokeBalloonSelectState>())
            Racer.Fsm.ChangeState<PlayerPokeBalloonState>();
        // Checked afresh rather than as an else, so that a press which has just moved the racer
        // into this state can also show its item.
        if (Racer.IsIn<PlayerPokeBalloonState>())
            Racer.ShowPokeItem(choice);
    }

    private void OnHitBallItemBtnClick(int choice)
    {
        RefreshHitUI(choice);
        var racer = Racer;
        racer.hitItemSelect = choice;
        // Only the first choice starts a throw; later presses just change the item.
        if (!racer.IsFirstSelect)
            return;
        // Cleared before the delay, or a second press within those 0.4 seconds would queue another
        // throw.
        racer.IsFirstSelect = false;
        this.After(FirstThrowDelay, () => racer.HitBall(racer.Fsm));
    }

    private void OnJumpBallBtnClick(int choice)
    {
        var racer = Racer;
        if (!racer.IsIn<PlayerJumpBallState>())
            return;

        // The balloon data holds the index of the right button for the racer's line and next ball:
        // 0 for a ball on the line, 1 for a shifted one.
        if (choice == racer.ObsJumpBalloon!.datas[racer.lineIndex][racer.JumpBallIndex])
            racer.JumpBalloon();
        else
        {
            // A wrong choice plays the jump on the spot. The tween's target is the racer's own
            // position, so it serves as a half-second wait before the ready state.
            racer.SetAnime(PlayerActState.JumpToBall);
            racer.Transform.TweenMove(racer.Transform.Position, HopInPlaceSeconds)
                .OnComplete(racer.Fsm.ChangeState<PlayerJumpBallReadyState>);
        }
        _jumpBtns[choice].Image!.Sprite = selectBg;
        _jumpBtnMask.Active = true;
    }

    private void OnBlewBtnClick()
    {
        // The pressed picture stays until ShowPump puts the ready one back.
        _blewBtn.Image!.Sprite = _blewSprites[1];
        Racer.BlewBallUtil();
    }

    private static void OnHurdleBtnClick() => Racer.OnHurdle();

    private void OnGolfClick()
    {
        // The angle must be read before ShowGolf, which puts the cursor back at 89 degrees, where
        // any shot would score 2.
        Racer.ShootGolf(GetGolfAtk());
        ShowGolf(false);
    }

    private void ShowGolf(bool isShow)
    {
        _golfContent.Object.Active = _isGolf = isShow;
        _glofCursor.Euler = new Vector3(0, 0, GolfStartAngle);
    }

    private void GolfUpdate()
    {
        // From 89 in steps of 3, the cursor falls to -91 after 60 frames; the next frame only
        // flips the direction, and then it climbs to 92 before turning again.
        if (_forwardRotate ? ModifyAngleZ < _minAngle : ModifyAngleZ > _maxAngle)
            _forwardRotate = !_forwardRotate;
        else
            _glofCursor.Euler += _forwardRotate ? -_golfRotateAngle : _golfRotateAngle;
    }
}
