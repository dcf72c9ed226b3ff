using System;
using System.Collections;
using System.Collections.Generic;

namespace Tern;

/// <summary>A running iterator, started by <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> m_Stack = [];
    private object? m_Wait;
    private int m_YieldFrame;
    private bool m_IsStepping;

    internal Routine(Component host, IEnumerator steps)
    {
        Host = host;
        m_Stack.Push(steps);
    }

    public bool IsDone { get; private set; }

    internal Component Host { get; }

    /// <summary>Ends the routine where it waits. Its finally blocks run, at once or when its current step ends.</summary>
    public void Stop()
    {
        if (IsDone)
            return;
        IsDone = true;
        if (!m_IsStepping)
            Unwind();
    }

    /// <summary>Goes on if the current wait is over and belongs to this part of the frame.</summary>
    internal void Resume(bool atEndOfFrame)
    {
        if (IsDone || atEndOfFrame != (m_Wait == Wait.EndOfFrame))
            return;
        if (atEndOfFrame || m_YieldFrame != GameTime.Frame)
            Advance();
    }

    internal void Advance()
    {
        try
        {
            m_IsStepping = true;
            if (m_Wait is not IWaitable { IsDone: false })
                RunToNextWait();
        }
        catch (Exception exception)
        {
            Stop();
            GameConsole.Exception(exception);
        }
        finally
        {
            m_IsStepping = false;
        }
        if (IsDone)
            Unwind();
    }

    /// <summary>
    /// Disposes the iterators that are still waiting, innermost first, which runs their finally blocks: what they
    /// hold is let go also when the host ends them early.
    /// </summary>
    private void Unwind()
    {
        while (m_Stack.TryPop(out var steps))
        {
            try
            {
                (steps as IDisposable)?.Dispose();
            }
            catch (Exception exception)
            {
                GameConsole.Exception(exception);
            }
        }
    }

    private void RunToNextWait()
    {
        while (!IsDone && m_Stack.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
            {
                m_Stack.Pop();
            }
            else if (steps.Current is IEnumerator nested)
            {
                m_Stack.Push(nested);
            }
            else
            {
                m_Wait = steps.Current;
                m_YieldFrame = GameTime.Frame;
                return;
            }
        }
        Stop();
    }
}
