using System;

namespace Tern.Assets;

/// <summary>
/// An asset on its way, made on a background thread or in a step of a later frame. It is done at the start of a
/// frame after the call that made it, never within that call; a routine can wait for it.
/// </summary>
public sealed class AssetRequest<T> : IWaitable where T : class
{
    private volatile float m_Progress;
    private volatile bool m_IsMade;
    private T? m_Asset;

    private AssetRequest()
    {
    }

    public bool IsDone { get; private set; }

    /// <summary>From 0 to 1, which it reaches when it is done.</summary>
    public float Progress => IsDone ? 1 : m_Progress;

    /// <summary>Null until it is done, and after it when nothing could be made.</summary>
    public T? Asset => IsDone ? m_Asset : null;

    /// <summary>Runs work that reports its share done on a background thread. What it throws is logged.</summary>
    internal static AssetRequest<T> InBackground(string name, Func<Action<float>, T?> make)
    {
        var request = new AssetRequest<T>();
        BackgroundWork.Start(name, () =>
        {
            try
            {
                request.m_Asset = make(share => request.m_Progress = float.Clamp(share, 0, 1));
            }
            finally
            {
                request.m_IsMade = true;
            }
        });
        Tern.NextFrame.Post(request.Poll);
        return request;
    }

    /// <summary>Runs work on the main thread at the start of the next frame. What it throws is logged.</summary>
    internal static AssetRequest<T> OnNextFrame(Func<T?> make)
    {
        var request = new AssetRequest<T>();
        Tern.NextFrame.Post(() =>
        {
            try
            {
                request.m_Asset = make();
            }
            finally
            {
                request.IsDone = true;
            }
        });
        return request;
    }

    private void Poll()
    {
        if (m_IsMade)
            IsDone = true;
        else
            Tern.NextFrame.Post(Poll);
    }
}
