using System;
using System.Collections.Concurrent;
using System.IO;
using Tern;

namespace Kestrow.Playtest;

/// <summary>A fresh engine and data folder for one run of the game. A process has one at a time.</summary>
public sealed class Sandbox : IDisposable
{
    private readonly DirectoryInfo m_Data = Directory.CreateTempSubdirectory("kestrow-playtest-");

    public Sandbox(int seed = 1, int fps = 60)
    {
        Host = new HeadlessHost(new AppInfo { DataPath = m_Data.FullName }, seed) { FrameSeconds = 1f / fps };
        Game = new GameDriver(Host);
        GameConsole.Swallowed += Exceptions.Enqueue;
        GameConsole.Written += line =>
        {
            if (line.Exception != null)
                Exceptions.Enqueue(line.Exception);
        };
    }

    public HeadlessHost Host { get; }

    public GameDriver Game { get; }

    /// <summary>Everything thrown so far, whether it was logged or swallowed.</summary>
    public ConcurrentQueue<Exception> Exceptions { get; } = [];

    public void Dispose()
    {
        Host.Dispose();
        m_Data.Delete(recursive: true);
    }
}
