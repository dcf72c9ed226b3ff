using System.Collections.Generic;
using System.Numerics;
using Duskwright;
using Tern;
using Tern.Graphics;
using Tern.Physics;

namespace Kestrow.Game;

/// <summary>
/// The root of the race scene: holds what the stations share, spawns their effects and hands out the leader's crown.
/// </summary>
public sealed class GamePlayRoot : Component
{
    private const float JudgeInterval = 1;

    /// <summary>Racers closer to the front than this count as level with it.</summary>
    private const float LevelTolerance = 0.01f;

    /// <summary>By <see cref="ColorType"/>.</summary>
    [Wired] public List<Material> colorMaterials = [];

    // The templates of what racers blow up, shoot and throw: here and below.
    [Wired] public SceneObject riseBall = null!;
    [Wired] public GolfItem golfItem = null!;

    private TimerTween? _judgeFirstTimer;

    /// <summary>The pop effects by <see cref="ColorType"/>.</summary>
    [Wired] public List<ParticleEmitter> vfxs = [];

    [Wired] public ParticleEmitter hammerVfx = null!;

    [Wired] public ArrowItem arrowItem = null!;
    [Wired] public RigidBody pairItem = null!;

    /// <summary>The root of the running race.</summary>
    public static GamePlayRoot Current => SceneLogicMgr.S.sceneGame.ctrller.gamePlayRoot;

    public void PlayBallOverVfx(ColorType colorType, Vector3 pos) => Spawn(vfxs[(int)colorType], pos);

    public void PlayHammerVfx(Vector3 pos) => Spawn(hammerVfx, pos);

    /// <summary>
    /// Bursts a target with sound and shreds. One that is gone already only makes the sound. Shreds that fail are
    /// left out: what follows a burst, such as its racer's next state, must not wait on its look.
    /// </summary>
    /// <returns>False when the target was gone already.</returns>
    public static bool Pop(SceneObject target, ColorType colorType)
    {
        CustomAudioMgr.S.PlayAudio(GameAudio.Boom);
        if (!target.IsAlive())
            return false;
        var at = (target.Transform.Position, colorType);
        Failsafe.Ignore(at, static at => Current.PlayBallOverVfx(at.colorType, at.Position));
        target.Destroy();
        return true;
    }

    private void Spawn(ParticleEmitter template, Vector3 pos)
    {
        var effect = template.Copy(pos, Quaternion.Identity, Transform);
        effect.Object.Active = true;
        effect.Play();
    }

    public void StopJudgeFirstTimer() => Timer.S.Stop(_judgeFirstTimer);

    protected override void OnStart() => _judgeFirstTimer = this.After(JudgeInterval, JudgeFirst).SetIsRepeat(true);

    private static void JudgeFirst()
    {
        var racers = CommonData.S.PlayerCtrls.Values;
        var leader = FindLeader(racers);
        foreach (var racer in racers)
            racer.SetCrown(racer == leader);
    }

    private static PlayerCtrl? FindLeader(Dictionary<ColorType, PlayerCtrl>.ValueCollection racers)
    {
        float front = float.NegativeInfinity;
        foreach (var racer in racers)
        {
            if (racer.rank == 0)
                return racer;
            front = float.Max(front, racer.Transform.Position.Z);
        }
        foreach (var racer in racers)
        {
            if (front - racer.Transform.Position.Z < LevelTolerance)
                return racer;
        }
        return null;
    }
}
