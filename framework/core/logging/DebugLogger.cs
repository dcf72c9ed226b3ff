using System;
using System.Collections.Concurrent;
using System.Collections.Generic;
using System.Diagnostics;
using System.IO;
using System.Linq;
using System.Text;
using System.Threading;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Copies every console message into a file, and keeps the latest warnings and errors on the screen.</summary>
[TMonoSingleton("[Tools]/DebugLogger")]
public sealed class DebugLogger : TMonoSingleton<DebugLogger>
{
    public const int MAX_DUMP_STACK_LINE = 6;

    private const int KeptLines = 21;

    private static readonly ConcurrentQueue<string> s_Lines = [];
    private static bool s_HasNewLines;

    private readonly ConcurrentQueue<string> m_WriteTxt = [];
    private DebugOverlay? m_Overlay;
    private string m_Outpath = "";
    private bool m_Dump2File;
    private bool m_Dump2Screen;

    static DebugLogger() => StaticState.OnReset(() =>
    {
        s_Lines.Clear();
        s_HasNewLines = false;
    });

    /// <summary>Adds a line to those on the screen.</summary>
    public static void SaveLog(params object?[] objs)
    {
        s_Lines.Enqueue(string.Join(", ", objs));
        while (s_Lines.Count > KeptLines)
            s_Lines.TryDequeue(out _);
        Volatile.Write(ref s_HasNewLines, true);
    }

    /// <summary>Logs the caller's nearest stack frames.</summary>
    public static void DumpStack()
    {
        var frames = new StackTrace(skipFrames: 1, fNeedFileInfo: true).GetFrames().Take(MAX_DUMP_STACK_LINE - 1);
        Log.w("********** BEGIN STACK **********");
        Log.w("{0}", string.Concat(frames.Select(Describe)));
        Log.w("**********  END STACK **********");
    }

    public void InitDebuggerLog(string? dumpPath, bool dump2File, bool dump2Screen)
    {
        Log.i("Init[DebugLogger]");
        (m_Dump2File, m_Dump2Screen) = (dump2File, dump2Screen);
        m_Outpath = (string.IsNullOrEmpty(dumpPath) ? App.DataPath : dumpPath) + "/outLog.txt";
        Log.i("日志记录文件：{0}", m_Outpath);
        if (dump2File && File.Exists(m_Outpath))
            File.Delete(m_Outpath);

        GameConsole.Written -= OnMessage;
        if (dump2File || dump2Screen)
            GameConsole.Written += OnMessage;
    }

    protected override void OnUpdate()
    {
        if (!m_WriteTxt.IsEmpty)
            WritePending();
        if (m_Dump2Screen && Interlocked.Exchange(ref s_HasNewLines, false))
            (m_Overlay ??= new DebugOverlay(Transform, new Color(1, 0, 0))).Text = string.Join('\n', s_Lines);
    }

    protected override void OnDestroy() => GameConsole.Written -= OnMessage;

    private static string Describe(StackFrame frame) =>
        $"{frame.GetFileName()}: {frame.GetMethod()?.Name}() :[{frame.GetFileLineNumber()}]\n";

    private void OnMessage(ConsoleLine line)
    {
        if (m_Dump2File)
            m_WriteTxt.Enqueue(line.Text);
        if (line.Severity == Severity.Info)
            return;
        SaveLog(line.Text);
        SaveLog(line.Exception?.StackTrace);
    }

    private void WritePending()
    {
        List<string> lines = [];
        while (m_WriteTxt.TryDequeue(out string? line))
            lines.Add(line);
        try
        {
            File.AppendAllLines(m_Outpath, lines, Encoding.UTF8);
        }
        catch (Exception exception) when (SafeFile.IsFileError(exception))
        {
            // Logging this would feed the queue again in every frame.
            m_Dump2File = false;
            App.ReportUnwritableData(exception);
        }
    }
}
