using System;
using System.Diagnostics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>Shows memory and resource counters over the game, and warns when memory runs over its limits.</summary>
[TMonoSingleton("[App]/MemoryMgr")]
public sealed class MemoryMgr : TMonoSingleton<MemoryMgr>
{
    /// <summary>In megabytes.</summary>
    public int m_MaxMemoryUse = 170;

    /// <summary>In megabytes.</summary>
    public int m_MaxHeapMemoryUse = 50;

    public bool m_DisplayOnGUI = true;

    private const float RefreshSeconds = 0.25f;
    private const float NearLimitShare = 0.7f;

    private float m_NextRefresh;
    private DebugOverlay? m_Overlay;
    private bool m_IsTotalOver;
    private bool m_IsHeapOver;

    static MemoryMgr() => StaticState.OnReset(() => s_isFreeMemory = s_isFreeHeapMemory = false);

    /// <summary>Whether the last check found the reserved memory near its limit, so some should be freed.</summary>
    public static bool s_isFreeMemory { get; private set; }

    /// <summary>The same for the managed heap.</summary>
    public static bool s_isFreeHeapMemory { get; private set; }

    private static float Reserved
    {
        get
        {
            // The private bytes leave out the shared libraries, which the working set counts.
            using var process = Process.GetCurrentProcess();
            return ByteToM(Math.Max(process.PrivateMemorySize64, process.WorkingSet64));
        }
    }

    private static float Allocated => ByteToM(Environment.WorkingSet);

    private static float Heap => ByteToM(GC.GetGCMemoryInfo().TotalCommittedBytes);

    private static float HeapUsed => ByteToM(GC.GetTotalMemory(forceFullCollection: false));

    public static float ByteToM(long byteCount) => byteCount / (1024f * 1024);

    public void Init() => Log.i("InitMrmoryMgr");

    /// <summary>Warns once for each time that a limit is passed.</summary>
    public void MonitorMemorySize()
    {
        s_isFreeMemory = Reserved > NearLimitShare * m_MaxMemoryUse;
        s_isFreeHeapMemory = HeapUsed > NearLimitShare * m_MaxHeapMemoryUse;
        Watch(Allocated, m_MaxMemoryUse, ref m_IsTotalOver, "总内存超标告警 ！当前总内存使用量： ");
        Watch(HeapUsed, m_MaxHeapMemoryUse, ref m_IsHeapOver, "堆内存超标告警 ！当前堆内存使用量： ");
    }

    protected override void OnLateUpdate()
    {
        // Making the text every frame would drive up the very numbers that it shows.
        if (GameTime.UnscaledNow < m_NextRefresh)
            return;
        m_NextRefresh = GameTime.UnscaledNow + RefreshSeconds;
        (m_Overlay ??= new DebugOverlay(Transform)).Text = m_DisplayOnGUI ? ReadOut() : "";
    }

    private static string ReadOut() => $"""
        Reserved：{Reserved:0.0}M, TotalAllocated:{Allocated:0.0}M
        Heap：{Heap:0.0}M, HeadUsed:{HeapUsed:0.0}M
        ResLoader:{ResLoader.activeResLoaderCount}, Res:{ResMgr.S.totalResCount}, AB:{AssetBundleRes.s_ActiveCount}
        """;

    private static void Watch(float megabytes, int limit, ref bool isOver, string warning)
    {
        if (megabytes > limit && !isOver)
            GameConsole.Error($"{warning}{megabytes}M");
        isOver = megabytes > limit;
    }
}
