using System;
using System.Collections.Concurrent;
using System.Numerics;
using System.Threading;
using Tern;

namespace Kestrow.Desktop;

/// <summary>
/// The presses and releases of the left button that a hook has seen, in their order, until the reader takes them at
/// its next frame.
/// </summary>
internal sealed class ButtonQueue
{
    private readonly ConcurrentQueue<ButtonChange> m_Changes = [];
    private int m_Broken;

    /// <summary>True once its hook has failed on an event: the reader then polls the button instead.</summary>
    public bool IsBroken => Volatile.Read(ref m_Broken) != 0;

    public void Add(Vector2 pixel, bool held) => m_Changes.Enqueue(new ButtonChange(pixel, held));

    public bool TryTake(out ButtonChange change) => m_Changes.TryDequeue(out change);

    /// <summary>For a hook's callback, which must let nothing escape into native code.</summary>
    public void Break(Exception cause)
    {
        if (Interlocked.Exchange(ref m_Broken, 1) == 0)
            GameConsole.Warning($"The mouse button is polled from now on: its hook failed. {cause}");
    }
}
