namespace Ostrel;

/// <summary>A reference count with a hook for the moment when the last reference goes.</summary>
public class RefCounter : IRefCounter
{
    private int m_RefCount;

    public virtual int refCount => m_RefCount;

    public virtual void AddRef() => m_RefCount++;

    public virtual void SubRef()
    {
        if (--m_RefCount == 0)
            OnZeroRef();
    }

    protected virtual void OnZeroRef() { }
}
