/*
 * Creates and fills the native settings objects. Network configs are collected in a container that
 * goes to ZXADSetGlobalNetworkConfigs or to an ad's own setter, and a segment goes to
 * ZXADSetSegment.
 */
using System.Runtime.InteropServices;

namespace ZondraXAdSdk.Platforms.iOS;

internal static partial class Externs
{
    [DllImport(Library)]
    public static extern nint ZXADCreateNetworkConfigs();

    [DllImport(Library)]
    public static extern void ZXADAddNetworkConfig(nint networkConfigs, nint networkConfig);

    [DllImport(Library)]
    public static extern nint ZXADCreateSegment();

    [DllImport(Library)]
    public static extern string? ZXADGetSegmentId(nint segment);

    [DllImport(Library)]
    public static extern int ZXADGetSegmentPriority(nint segment);

    /// <summary>
    /// The channel is the only segment field with a setter here; id, priority and condition can
    /// only be read.
    /// </summary>
    [DllImport(Library)]
    public static extern void ZXADSetSegmentChannel(nint segment, string? channel);

    [DllImport(Library)]
    public static extern string? ZXADGetSegmentChannel(nint segment);

    [DllImport(Library)]
    public static extern string? ZXADGetSegmentCondition(nint segment);
}
