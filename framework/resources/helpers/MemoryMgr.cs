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
    private const string TotalWarning = "总内存超标告警 ！当前总内存使用量： ";
    private const string HeapWarning = "堆内存超标告警 ！当前堆内存使用量： ";

    private float m_NextRefresh;
    private DebugOverlay? m_Overlay;

    static MemoryMgr() => StaticState.OnReset(() =>
        s_isFreeMemory = s_isFreeMemory2 = s_isFreeHeapMemory = s_isFreeHeapMemory2 = false);

    /// <summary>Whether the last check found the reserved memory near its limit, so some should be freed.</summary>
    public static bool s_isFreeMemory { get; private set; }

    /// <summary>Whether the total memory is over its limit and has been warned about.</summary>
    public static bool s_isFreeMemory2 { get; private set; }

    /// <summary>The same as <see cref="s_isFreeMemory"/> for the managed heap.</summary>
    public static bool s_isFreeHeapMemory { get; private set; }

    /// <summary>The same as <see cref="s_isFreeMemory2"/> for the managed heap.</summary>
    public static bool s_isFreeHeapMemory2 { get; private set; }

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
        // Each limit is tested only above its near mark; below it, the warned flag stays as it was.
        s_isFreeMemory = Reserved > NearLimitShare * m_MaxMemoryUse;
        if (s_isFreeMemory)
            s_isFreeMemory2 = Watch(Allocated, m_MaxMemoryUse, s_isFreeMemory2, TotalWarning);
        float heapUsed = HeapUsed;
        s_isFreeHeapMemory = heapUsed > NearLimitShare * m_MaxHeapMemoryUse;
        if (s_isFreeHeapMemory)
            s_isFreeHeapMemory2 = Watch(heapUsed, m_MaxHeapMemoryUse, s_isFreeHeapMemory2, HeapWarning);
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
        Reserved：{Reserved}M, TotalAllocated:{Allocated}M
        Heap：{Heap}M, HeadUsed:{HeapUsed}M
        ResLoader:{ResLoader.activeResLoaderCount}, Res:{ResMgr.S.totalResCount}, AB:{AssetBundleRes.s_ActiveCount}
        """;

    /// <returns>Whether the counter is over its limit.</returns>
    private static bool Watch(float megabytes, int limit, bool isWarned, string warning)
    {
        if (megabytes > limit && !isWarned)
            GameConsole.Error($"{warning}{megabytes}M");
        return megabytes > limit;
    }
}
