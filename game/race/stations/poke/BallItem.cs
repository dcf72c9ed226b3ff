using System;
using Ostrel;
using Tern;
using Tern.Animation;
using Tern.Graphics;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>A balloon of the poke station. Once poked it swells, as fast as the item allows, until it bursts.</summary>
public sealed class BallItem : LaneBalloon
{
    private const string FailureTag = "IsPoke,e";
    private const float TickSeconds = 0.05f;
    private const float WobbleSeconds = 0.5f;
    private const float BurstsAt = 100;

    private const string MeshName = "Ball_01";

    /// <summary>The balloon's mesh on its child "Ball_01"; blend shape 0 is how far it has swollen.</summary>
    private MeshRenderer skinnedMeshRenderer = null!;

    private Animator _animator = null!;

    public static readonly int IsQ = Animator.Hash("IsQ");

    private bool _isPoking;
    private float _blendValue;
    private int _timeId;

    public void IsPoke(PlayerCtrl playerCtrl)
    {
        if (!_isPoking)
            StartSwelling(playerCtrl);
    }

    /// <summary>Wobbles, after a racer without an item has run into it.</summary>
    public void PlayAnime(bool isShow)
    {
        EnableAnimator(isShow);
        _animator.SetBool(IsQ, isShow);
        if (isShow)
            Timer.S.CallWithDelay(SettleWobble, WobbleSeconds);
    }

    public void EnableAnimator(bool isEnable) => _animator.Enabled = isEnable;

    protected override void OnStart()
    {
        _animator = Require<Animator>();
        skinnedMeshRenderer = Transform.Find(MeshName)!.Object.Require<MeshRenderer>();
        RefreshMaterial(colorType);
    }

    // Runs on the timer's object, so the balloon may be gone by then.
    private void SettleWobble()
    {
        try
        {
            _animator.SetBool(IsQ, false);
        }
        catch (Exception exception)
        {
            GameConsole.Swallow(exception);
        }
    }

    private void StartSwelling(PlayerCtrl racer)
    {
        _isPoking = true;
        EnableAnimator(false);
        _timeId = Timer.S.Post2Scale(_ => Tick(racer), TickSeconds, repeat: -1);
    }

    private void Tick(PlayerCtrl racer)
    {
        // The timer outlives the race scene, which may be left while a computer racer still pokes.
        if (!this.IsAlive())
            Log.e(FailureTag);
        else if (Failsafe.Run(FailureTag, (ball: this, racer), static poke => poke.ball.Inflate(poke.racer)))
            return;
        Timer.S.Cancel(_timeId);
    }

    private void Inflate(PlayerCtrl racer)
    {
        _blendValue += CommonData.S.ItemAtk[racer.itemSelect];
        skinnedMeshRenderer.SetBlendShapeWeight(0, _blendValue);
        if (_blendValue < BurstsAt)
            return;
        Timer.S.Cancel(_timeId);
        racer.isPoking = false;
        Over();
    }

    private void Over()
    {
        Burst();
        Require<SphereCollider>().Enabled = false;
    }
}
