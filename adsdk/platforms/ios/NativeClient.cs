using System;
using System.Runtime.InteropServices;
using System.Threading;
using Tern;
using static ZondraXAdSdk.Platforms.iOS.Externs;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>
/// Owns an object of the iOS library that calls back. The library names the client in its callbacks by a strong
/// handle, which keeps the client alive until it is disposed.
/// </summary>
public abstract class NativeClient : IDisposable
{
    private GCHandle mSelf;
    private bool mIsDisposed;

    ~NativeClient()
    {
        try
        {
            Dispose();
        }
        catch (Exception exception)
        {
            // An exception that left a finalizer would end the process, and there is no caller to tell.
            GameConsole.Swallow(exception);
        }
    }

    /// <summary>The native object. Replacing it releases the one before.</summary>
    private protected nint NativePtr
    {
        get;
        set
        {
            ZXADRelease(field);
            field = value;
        }
    }

    /// <summary>Gives the native object back.</summary>
    public virtual void Destroy() => NativePtr = 0;

    /// <summary>Destroys the native object and ends its callbacks. Only the first call has an effect.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref mIsDisposed, true))
            return;

        GC.SuppressFinalize(this);
        try
        {
            Destroy();
        }
        finally
        {
            FreeSelf();
        }
    }

    /// <summary>The client that a callback names, or null when the handle's target is something else.</summary>
    private protected static T? FromSelfHandle<T>(nint handle)
        where T : NativeClient => handle == 0 ? null : GCHandle.FromIntPtr(handle).Target as T;

    /// <summary>Makes the native object, with a function that is given this client's handle.</summary>
    private protected void CreateNative(Func<nint, nint> create)
    {
        mSelf = GCHandle.Alloc(this);
        try
        {
            NativePtr = create(GCHandle.ToIntPtr(mSelf));
        }
        catch
        {
            // Nobody can dispose a client whose constructor failed.
            FreeSelf();
            throw;
        }
    }

    private void FreeSelf()
    {
        if (mSelf.IsAllocated)
            mSelf.Free();
    }
}
