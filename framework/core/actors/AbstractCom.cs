namespace Ostrel;

/// <summary>A plain component, which its actor updates every frame.</summary>
public abstract class AbstractCom : ICom
{
    protected AbstractActor? m_Actor;

    public virtual AbstractActor? actor => m_Actor;

    public virtual void AwakeCom(AbstractActor actor)
    {
        m_Actor = actor;
        OnActorBind(actor);
        OnComAwake();
    }

    public virtual void OnComEnable() { }

    public virtual void OnComDisable() { }

    public virtual void DestroyCom()
    {
        OnComDestroy();
        m_Actor = null;
    }

    public virtual int comOrder => ComOrderDefine.DEFAULT;

    public virtual void OnComLateUpdate(float dt) { }

    public virtual void OnComStart() { }

    public virtual void OnComUpdate(float dt) { }

    protected virtual void OnActorBind(AbstractActor actor) { }

    protected virtual void OnComAwake() { }

    protected virtual void OnComDestroy() { }
}
