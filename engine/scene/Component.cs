using System;
using System.Collections;
using System.Collections.Generic;

namespace Tern;

/// <summary>
/// A part of a scene object, driven through its virtual callbacks. An exception in a callback is logged and the
/// frame goes on.
/// </summary>
public abstract partial class Component : EngineObject
{
    private bool m_Created;
    private bool m_Started;
    private bool m_Ended;

    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public sealed override string Name
    {
        get => Object.Name;
        set => Object.Name = value;
    }

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (m_Created)
                SyncLifecycle();
        }
    } = true;

    /// <summary>True between <see cref="OnEnable"/> and <see cref="OnDisable"/>.</summary>
    public bool IsRunning { get; private set; }

    /// <summary>Whether <see cref="StartRoutine"/> would run a routine now: also when disabled, never when inactive.</summary>
    public bool CanRunRoutines => !IsDestroyed && Object.ActiveInHierarchy;

    /// <summary>The scheduler's lists that hold this component.</summary>
    internal CallbackKinds ListedIn { get; set; }

    public T? Get<T>() where T : class => Object.Get<T>();

    public T Require<T>() where T : class => Object.Require<T>();

    public T? GetInParents<T>() where T : class => Object.GetInParents<T>();

    public T? GetInChildren<T>(bool includeInactive = false) where T : class =>
        Object.GetInChildren<T>(includeInactive);

    public List<T> GetAllInChildren<T>(bool includeInactive = false) where T : class =>
        Object.GetAllInChildren<T>(includeInactive);

    /// <summary>
    /// Runs an iterator to its first wait, and from there once per frame. It ends when this component is destroyed or
    /// its object is deactivated. <see cref="Wait"/> lists what it may yield.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps) => RoutineRunner.Start(this, steps);

    public void StopRoutines() => RoutineRunner.StopAll(this);

    public sealed override void DestroyNow()
    {
        if (this is Transform)
        {
            Object.DestroyNow();
            return;
        }
        NotifyDestroy();
        Object.Detach(this);
        IsDestroyed = true;
    }

    /// <summary>Once, when the object first becomes active in the hierarchy, also for a disabled component.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first update or physics step, and after every create of the same scene load.</summary>
    protected virtual void OnStart() { }

    /// <summary>Before every fixed step of the simulation.</summary>
    protected virtual void OnPhysicsStep() { }

    protected virtual void OnUpdate() { }

    /// <summary>Every frame, after updates, routines, tweens and animators.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Once, and only for a component that was created.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The object, or one of its ancestors, got another parent or scene while this was running.</summary>
    protected virtual void OnHierarchyChanged() { }

    protected virtual void OnFocusChanged(bool focused) { }

    protected virtual void OnPauseChanged(bool paused) { }

    /// <summary>The application is ending; nothing has been destroyed yet.</summary>
    protected virtual void OnQuit() { }

    /// <summary>Delivers the create, enable or disable that the current flags call for. Safe to repeat.</summary>
    internal void SyncLifecycle()
    {
        if (!m_Created && !m_Ended && Object.ActiveInHierarchy)
        {
            m_Created = true;
            Invoke(Callback.Create);
        }
        if (m_Created && !Object.ActiveInHierarchy)
            StopRoutines();

        bool run = m_Created && !m_Ended && Enabled && Object.ActiveInHierarchy;
        if (run == IsRunning)
            return;
        IsRunning = run;
        if (run)
            ComponentScheduler.Enlist(this);
        Invoke(run ? Callback.Enable : Callback.Disable);
    }

    internal void NotifyDestroy()
    {
        if (m_Ended)
            return;
        m_Ended = true;
        SyncLifecycle();
        if (m_Created)
            Invoke(Callback.Destroy);
        StopRoutines();
    }

    internal void EnsureStarted()
    {
        if (m_Started)
            return;
        m_Started = true;
        Invoke(Callback.Start);
    }

    internal void Invoke(Callback callback, bool flag = false)
    {
        try
        {
            switch (callback)
            {
                case Callback.Create: OnCreate(); break;
                case Callback.Enable: OnEnable(); break;
                case Callback.Start: OnStart(); break;
                case Callback.PhysicsStep: OnPhysicsStep(); break;
                case Callback.Update: OnUpdate(); break;
                case Callback.LateUpdate: OnLateUpdate(); break;
                case Callback.Disable: OnDisable(); break;
                case Callback.Destroy: OnDestroy(); break;
                case Callback.HierarchyChanged: OnHierarchyChanged(); break;
                case Callback.FocusChanged: OnFocusChanged(flag); break;
                case Callback.PauseChanged: OnPauseChanged(flag); break;
                case Callback.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            GameConsole.Exception(exception);
        }
    }
}
