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

    // Console messages may come from any thread, so both queues take them without a lock of their own.
    private static readonly ConcurrentQueue<string> m_Lines = [];
    private static readonly ConcurrentQueue<string> m_WriteTxt = [];
    private static bool s_HasNewLines;

    private DebugOverlay? m_Overlay;
    private string m_DumpPath = "";
    private bool m_Dump2File = true;
    private bool m_Dump2Screen = true;
    private string m_Outpath = "";

    static DebugLogger() => StaticState.OnReset(() =>
    {
        m_Lines.Clear();
        m_WriteTxt.Clear();
        s_HasNewLines = false;
    });

    /// <summary>Adds a line to those on the screen.</summary>
    public static void SaveLog(params object?[] objs)
    {
        m_Lines.Enqueue(string.Join(", ", objs));
        while (m_Lines.Count > KeptLines)
            m_Lines.TryDequeue(out _);
        Volatile.Write(ref s_HasNewLines, true);
    }

    /// <summary>Logs the caller's nearest stack frames.</summary>
    public static void DumpStack()
    {
        var frames = new StackTrace(skipFrames: 1, fNeedFileInfo: true).GetFrames().Take(MAX_DUMP_STACK_LINE - 1);
        string text = string.Concat(frames.Select(Describe));
        if (text.Length == 0)
            return;

        Log.w("********** BEGIN STACK **********");
        Log.w("{0}", text);
        Log.w("**********  END STACK **********");
    }

    public void InitDebuggerLog(string? dumpPath, bool dump2File, bool dump2Screen)
    {
        Log.i("Init[DebugLogger]");
        (m_DumpPath, m_Dump2File, m_Dump2Screen) = (dumpPath ?? "", dump2File, dump2Screen);
        if (string.IsNullOrEmpty(m_DumpPath))
            m_DumpPath = App.DataPath;
        m_Outpath = m_DumpPath + "/outLog.txt";
        Log.i("日志记录文件：{0}", m_Outpath);
        if (dump2File && File.Exists(m_Outpath))
            File.Delete(m_Outpath);

        GameConsole.Written -= OnMessage;
        if (dump2File || dump2Screen)
            GameConsole.Written += OnMessage;
    }

    protected override void OnUpdate()
    {
        if (m_Dump2File && !m_WriteTxt.IsEmpty)
            WritePending();
        if (m_Dump2Screen)
            ShowLines();
        else if (m_Overlay is { Text.Length: > 0 })
        {
            // Lines are drawn only while screen output is on; they come back when it is on again.
            m_Overlay.Text = "";
            Volatile.Write(ref s_HasNewLines, true);
        }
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
        SaveLog(line.StackText);
    }

    private void ShowLines()
    {
        if (Interlocked.Exchange(ref s_HasNewLines, false))
            (m_Overlay ??= new DebugOverlay(Transform, new Color(1, 0, 0))).Text = string.Join('\n', m_Lines);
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
