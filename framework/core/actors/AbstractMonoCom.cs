using System;
using Tern;

namespace Ostrel;

/// <summary>A component that sits on its actor's scene object and gets its frame callbacks from the engine.</summary>
public abstract class AbstractMonoCom : Component, ICom
{
    private AbstractActor? m_AbstractActor;

    public virtual AbstractActor? actor => m_AbstractActor;

    public virtual void AwakeCom(AbstractActor actor)
    {
        m_AbstractActor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public virtual void OnComEnable() { }

    public virtual void OnComUpdate(float dt) => throw new NotSupportedException("Override OnUpdate instead.");

    public virtual void OnComLateUpdate(float dt) => throw new NotSupportedException("Override OnLateUpdate instead.");

    public virtual void OnComDisable() { }

    public virtual void DestroyCom()
    {
        OnComDestroy();
        m_AbstractActor = null;
        Destroy();
    }

    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public virtual void OnComStart() { }

    protected virtual void OnActorBind(AbstractActor actor) { }

    protected virtual void OnComAwake() { }

    protected virtual void OnComDestroy() { }
}
