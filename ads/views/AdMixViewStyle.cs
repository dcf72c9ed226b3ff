/*
 * These are compile-time constants, so their values are copied into any assembly that uses them,
 * and a change takes effect there only after that assembly is rebuilt.
 */
namespace Ostrel;

/// <summary>The native layouts of the mediation SDK.</summary>
public static class AdMixViewStyle
{
    public const string SMALL = "zondrax_ads_nativead_small";
    public const string MEDIUM = "zondrax_ads_nativead_medium";
    public const string LARGE_1 = "zondrax_ads_nativead_large_1";
    public const string LARGE_2 = "zondrax_ads_nativead_large_2";
    public const string LARGE_3 = "zondrax_ads_nativead_large_3";
    public const string LARGE_4 = "zondrax_ads_nativead_large_4";
    public const string CUSTOM = "zondrax_native_layout";
}
