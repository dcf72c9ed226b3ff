using System;

namespace Ostrel;

/// <summary>
/// The root component of an application: runs its start hooks in order, and turns the engine's focus, pause and quit
/// notifications into events on the global bus.
/// </summary>
public abstract class AbstractApplicationMgr<T> : TMonoSingleton<T> where T : AbstractApplicationMgr<T>
{
    /// <summary>Called every frame.</summary>
    public Action? onApplicationUpdate;

    protected override void OnStart() => StartApp();

    protected override void OnUpdate() => onApplicationUpdate?.Invoke();

    protected override void OnFocusChanged(bool focused)
    {
        EventSystem.S.Send(EngineEventID.OnApplicationFocusChange, focused);
        EventSystem.S.Send(EngineEventID.OnAfterApplicationFocusChange, focused);
    }

    protected override void OnPauseChanged(bool paused)
    {
        EventSystem.S.Send(EngineEventID.OnApplicationPauseChange, paused);
        EventSystem.S.Send(EngineEventID.OnAfterApplicationPauseChange, paused);
    }

    protected override void OnQuit()
    {
        isApplicationQuit = true;
        EventSystem.S.Send(EngineEventID.OnApplicationQuit);
    }

    protected void StartApp()
    {
        I18Mgr.S.Init();
        InitThirdLibConfig();
        InitAppEnvironment();
        StartGame();
    }

    protected virtual void InitThirdLibConfig() { }

    protected virtual void InitAppEnvironment() { }

    protected virtual void StartGame() { }
}
