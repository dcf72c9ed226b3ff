/*
 * Answers screen questions by calling static methods of the library's Java class. One instance,
 * reached through Instance, serves all callers, and the private constructor keeps others from
 * being made.
 */
using Tern.Android;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Asks the Android library about the screen.</summary>
public sealed class ScreenUtilClient : IScreenUtilClient
{
    private static readonly ProcessWide<ScreenUtilClient> sInstance = new(() => new ScreenUtilClient());

    private readonly JavaClass mScreenUtil = new(Utils.ScreenUtilClassName);

    private ScreenUtilClient()
    {
    }

    public static ScreenUtilClient Instance => sInstance.Value;

    /// <summary>
    /// Fetches the activity on each call instead of storing it, so the answer follows the current
    /// one.
    /// </summary>
    public bool IsPortrait() => mScreenUtil.CallStatic<bool>("isScreenPortrait", Utils.GetActivity());

    public bool IsTablet() => mScreenUtil.CallStatic<bool>("isTablet", Utils.GetActivity());
}
