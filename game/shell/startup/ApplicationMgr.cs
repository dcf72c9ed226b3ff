/*
 * Overrides the base class's start-up hooks to set frame pacing, tween defaults and the ad
 * services, and to hand over to GameMgr.
 */
using Ostrel;
using Tern;
using Tern.Tweening;

namespace Kestrow.Game;

/// <summary>Sets the engine and the services up, then starts the game.</summary>
[TMonoSingleton("[App]/ApplicationMgr")]
public sealed class ApplicationMgr : AbstractApplicationMgr<ApplicationMgr>
{
    private const int FrameRate = 60;

    protected override void InitThirdLibConfig()
    {
        App.TargetFrameRate = FrameRate;
        App.VerticalSync = false;
        Tweens.DefaultEase = Ease.Linear;
        Tweens.Reserve(tweens: 600, sequences: 50);
        // Assigned before Init, so that SDKMgr already has its ad services when it starts.
        SDKMgr.ads = new AdServices();
        SDKMgr.S.Init();
    }

    protected override void InitAppEnvironment() => Screen.KeepAwake = true;

    protected override void StartGame() => GameMgr.S.InitGameMgr();
}
