/*
 * Attaches one handler per public event by reflection and queues each raise with its name, sender,
 * arguments and thread, so that tests can compare them afterwards. The concurrent queue allows
 * raises from several threads.
 */
using System;
using System.Collections.Concurrent;
using System.Linq;
using System.Threading;
using Xunit;

namespace ZondraXAdSdk.Tests;

/// <summary>Subscribes to every event of an object and keeps what is raised.</summary>
internal sealed class EventLog
{
    private readonly ConcurrentQueue<Entry> m_Entries = [];

    public EventLog(object source)
    {
        foreach (var info in source.GetType().GetEvents())
        {
            EventHandler<EventArgs> handler = (sender, args) =>
                m_Entries.Enqueue(new Entry(info.Name, sender, args, Thread.CurrentThread));
            Assert.NotNull(info.EventHandlerType);
            // An event needs its own delegate type, so the handler's method is bound again to that
            // type, which works for arguments derived from EventArgs.
            var typed = Delegate.CreateDelegate(info.EventHandlerType, handler.Target, handler.Method);
            info.AddEventHandler(source, typed);
        }
    }

    public Entry[] Entries => [.. m_Entries];

    /// <summary>The events so far, without their "On", separated by blanks.</summary>
    public string Names => string.Join(' ', m_Entries.Select(entry => entry.Name[2..]));

    /// <summary>
    /// Takes the first raise under the full name, "On" included, and requires exactly the type T.
    /// </summary>
    public T ArgsOf<T>(string name) => Assert.IsType<T>(m_Entries.First(entry => entry.Name == name).Args);

    public sealed record Entry(string Name, object? Sender, EventArgs Args, Thread Thread);
}
