using System;

namespace Ostrel;

/// <summary>Disposes once: all of it on request, and only the unmanaged part when it is collected.</summary>
public class DisposableObject : IDisposable
{
    private bool m_Disposed;

    ~DisposableObject()
    {
        if (m_Disposed)
            return;
        DisposeNGC();
        m_Disposed = true;
    }

    public virtual void Dispose()
    {
        if (!m_Disposed)
        {
            DisposeGC();
            DisposeNGC();
            m_Disposed = true;
        }
        GC.SuppressFinalize(this);
    }

    protected virtual void DisposeGC() { }

    protected virtual void DisposeNGC() { }
}
