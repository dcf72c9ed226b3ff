using System;
using System.Runtime.InteropServices;
using System.Threading;
using Tern;

namespace ZondraXAdSdk.Platforms.iOS;

/// <summary>
/// The disposal of a client of the iOS library that calls back. The library names the client in its callbacks by a
/// strong handle, which the client holds and which keeps it alive until it is disposed.
/// </summary>
public abstract class NativeClient : IDisposable
{
    private bool mIsDisposed;

    ~NativeClient()
    {
        try
        {
            Dispose();
        }
        catch (Exception exception)
        {
            // An exception that left a finalizer would end the process, and there is no caller to tell: the log is
            // the only place where it can show.
            GameConsole.Exception(exception);
        }
    }

    /// <summary>Gives the native object back.</summary>
    public abstract void Destroy();

    /// <summary>Destroys the native object and ends its callbacks. Only the first call has an effect.</summary>
    public void Dispose()
    {
        if (Interlocked.Exchange(ref mIsDisposed, true))
            return;

        GC.SuppressFinalize(this);

        // A native object that outlived a failed destroy may still call back, so its handle stays valid.
        Destroy();
        FreeSelfHandle();
    }

    /// <summary>The client that a callback names, or null when the handle's target is something else.</summary>
    private protected static T? FromSelfHandle<T>(nint handle)
        where T : NativeClient => handle == 0 ? null : GCHandle.FromIntPtr(handle).Target as T;

    private protected static void FreeSelfHandle(ref nint handle)
    {
        if (handle != 0)
            GCHandle.FromIntPtr(handle).Free();
        handle = 0;
    }

    /// <summary>A new strong handle to this client, in the form that the library passes back.</summary>
    private protected nint AllocSelfHandle() => GCHandle.ToIntPtr(GCHandle.Alloc(this));

    /// <summary>Frees the client's handle, after which the library must not call back with it.</summary>
    private protected abstract void FreeSelfHandle();
}
