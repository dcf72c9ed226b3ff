using System.Numerics;
using Duskwright.Game;
using Ostrel;
using Tern;
using Tern.Physics;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>
/// One racer, human or computer. Its state machine moves it along the course; each station keeps its own slice of
/// this class in its folder.
/// </summary>
public sealed partial class PlayerCtrl : CharacterCtrl
{
    private const float SettleSeconds = 0.1f;

    // Some controls are asked for in every frame.
    private static readonly object[] s_ShowArgs = [true];
    private static readonly object[] s_HideArgs = [false];

    public bool isPlayer;

    /// <summary>The racer's lane, which is also its <see cref="ColorType"/>.</summary>
    public int lineIndex;

    /// <summary>In units per second.</summary>
    public float speed = 5;

    /// <summary>The finishing place from 0; -1 while racing.</summary>
    public int rank = -1;

    /// <summary>Where the forward rays start.</summary>
    [Wired] public Transform rayPoint = null!;

    static PlayerCtrl() => StaticState.OnReset(() => I = null!);

    /// <summary>The human racer of the latest race.</summary>
    public static PlayerCtrl I { get; private set; } = null!;

    /// <summary>Has no current state until the race starts.</summary>
    public Fsm<PlayerCtrl> Fsm { get; private set; } = null!;

    /// <summary>The height of the ground under the racer.</summary>
    public float curLvY { get; set; }

    public ColorType Lane => (ColorType)lineIndex;

    private string FsmName => "Player_" + Name;

    public override void Init()
    {
        base.Init();
        CommonData.S.PlayerCtrls[Lane] = this;
        if (isPlayer)
            I = this;
        rank = -1;
        itemSelect = hitItemSelect = NoItem;
        InitFsm();
        if (isPlayer)
            InitSkin();
        EventSystem.S.Register(EventID.StartGame, StartGame);
        EventSystem.S.Register(EventID.ChangeSkin, ChangeSkin);
    }

    public bool IsIn<TState>() where TState : PlayerFsmStateBase => Fsm?.CurrentState is TState;

    /// <summary>One frame's run straight ahead, at a share of the racer's speed.</summary>
    public void RunForward(float pace = 1) => Transform.MoveLocal(Vector3.Forward * (GameTime.Delta * speed * pace));

    /// <summary>The nearest collider of a layer straight down the course.</summary>
    /// <param name="drop">How far below the ray point to look from.</param>
    public Collider? LookAhead(string layer, float distance, float drop = 0)
    {
        var ray = new Ray(rayPoint.Position + Vector3.Down * drop, Vector3.Forward);
        return PhysicsWorld.Main.Raycast(ray, out var hit, distance, Layers.Mask(layer)) ? hit.Collider : null;
    }

    /// <summary>Eases the end of a hop to a height above the ground.</summary>
    public void SettleAt(float height) => Transform.TweenMoveY(curLvY + height, SettleSeconds);

    public void PutOnGround() => Transform.SetPosY(curLvY);

    /// <summary>Selects a camera view, if this is the human racer and its scene is not being torn down.</summary>
    public void ShowView(CameraState view)
    {
        if (isPlayer && IsRunning)
            CameraMgr.S.SetCamera(view);
    }

    /// <summary>Shows or hides a control of the racing screen, if this is the human racer.</summary>
    public void ShowControl(EventID control, bool isShow)
    {
        if (isPlayer)
            EventSystem.S.Send(control, isShow ? s_ShowArgs : s_HideArgs);
    }

    /// <summary>Has the racing screen show a gesture, unless the flag says that it has before.</summary>
    public void HintOnce(ref bool isShown, GuideType gesture, float delay)
    {
        if (!isShown)
            this.After(delay, () => EventSystem.S.Send(EventID.SetGuide, gesture));
        isShown = true;
    }

    protected override void OnDestroy()
    {
        EventSystem.S.UnRegister(EventID.StartGame, StartGame);
        EventSystem.S.UnRegister(EventID.ChangeSkin, ChangeSkin);
        if (Fsm is { IsDestroyed: false })
            FsmMgr.Existing?.DestroyFsm(Fsm.Name);
    }

    private void InitFsm()
    {
        FsmMgr.S.DestroyFsm(FsmName);
        Fsm = FsmMgr.S.CreateFsm(FsmName, this,
        [
            new PlayerIdleState(),
            new PlayerRunState(),
            new PlayerPokeBalloonReadyState(),
            new PlayerPokeBalloonSelectState(),
            new PlayerPokeBalloonState(),
            new PlayerPokeBalloonWaitState(),
            new PlayerJumpBallReadyState(),
            new PlayerJumpBallState(),
            new PlayerRiseBalloonReadyState(),
            new PlayerRiseBalloonState(),
            new PlayerShootBalloonState(),
            new PlayerShootBalloonReadyState(),
            new PlayerHitBallState(),
            new PlayerHitBallRunState(),
            new PlayerArrowBallReadyState(),
            new PlayerGolfBallReadyState(),
            new PlayerGolfBallState(),
            new PlayerPairBalloonReadyState(),
            new PlayerPairBalloonState(),
            new PlayerHurdleBalloonRunState(),
            new PlayerHurdleBalloonFailState(),
            new PlayerHurdleBalloonWaitState(),
            new PlayerTrampolineBalloonState(),
            new PlayerTrampolineBalloonFirstState(),
            new PlayerTrampolineBalloonEndState(),
            new PlayerTrampolineBalloonFailState(),
            new PlayerHammerBalloonState(),
            new PlayerHammerBalloonRunState(),
            new PlayerFinishState(),
        ]);
    }

    private void StartGame(int key, object[] param) => Fsm.Start<PlayerRunState>();
}
