/*
 * Translates in both directions between API values and Java objects. Going to Java, most
 * conversions obtain a builder from NewBuilder, fill it and call build; coming back, a Java object
 * is wrapped in a client that a value type reads from. Nothing is cached, so each call crosses the
 * bridge again. Null input has its own meaning in each method: an empty result, a default or null.
 */
using System;
using System.Collections.Generic;
using Tern.Android;
using ZondraXAdSdk.Api;
using ZondraXAdSdk.Common;

namespace ZondraXAdSdk.Platforms.Android;

/// <summary>Converts between the API's values and the Java objects of the Android library.</summary>
public static partial class Utils
{
    /// <summary>The engine's current activity as the player class holds it, none included.</summary>
    public static JavaObject? GetActivity() =>
        new JavaClass(PlayerActivityClassName).GetStatic<JavaObject>(AndroidPlayer.CurrentActivityField);

    /// <summary>
    /// The code is the number that Java's getSize accepts; the way back reads it with getId.
    /// </summary>
    public static int GetJavaBannerAdSizeCode(BannerAdSize adSize) => NativeCodes.FromBannerAdSize(adSize);

    public static JavaObject? GetJavaBannerAdSize(BannerAdSize adSize) =>
        new JavaClass(BannerAdSizeClassName).CallStatic<JavaObject>("getSize", GetJavaBannerAdSizeCode(adSize));

    /// <summary>
    /// A missing Java size becomes BANNER_320_50, so callers cannot tell it from a real banner of
    /// that size.
    /// </summary>
    public static BannerAdSize FromJavaBannerAdSize(JavaObject? adSize) =>
        adSize is null ? BannerAdSize.BANNER_320_50 : NativeCodes.ToBannerAdSize(adSize.Call<int>("getId"));

    public static JavaObject GetJavaAdSize(float width, float height) => new(AdSizeClassName, width, height);

    /// <summary>
    /// LineItem is set even when the Java object is null: the wrapper is created around that null,
    /// so a null check on the property does not reveal it.
    /// </summary>
    public static AdEventArgs GenerateAdEventArgs(JavaObject? lineItem) =>
        new() { LineItem = new LineItem(new LineItemClient(lineItem)) };

    public static AdFailedToLoadEventArgs GenerateAdFailedToLoadEventArgs(JavaObject? adError) =>
        new() { AdError = new AdError(new AdErrorClient(adError)) };

    /// <summary>What the formats that grant rewards pass on with a reward: the line item and the reward.</summary>
    public static RewardedEventArgs GenerateRewardedEventArgs(JavaObject? lineItem, JavaObject? rewardItem) =>
        new()
        {
            LineItem = new LineItem(new LineItemClient(lineItem)),
            RewardItem = new RewardItem(new RewardItemClient(rewardItem)),
        };

    /// <summary>
    /// Copies a Java map entry by entry. A map of a to 1 and b to null gives two entries, the
    /// second with a null value, while an entry with a null key is left out.
    /// </summary>
    public static Dictionary<string, string?> ToStringDictionary(JavaObject? javaMap)
    {
        Dictionary<string, string?> result = [];
        if (javaMap?.Call<JavaObject>("entrySet") is not { } entrySet)
            return result;

        var arrays = new JavaClass(ArrayClassName);
        // A Java set has no index, so its entries are first copied into an array that the loop can
        // address by position.
        var entries = entrySet.CallObject("toArray");
        int length = arrays.CallStatic<int>("getLength", entries);
        for (int i = 0; i < length; i++)
        {
            var entry = arrays.CallStatic<JavaObject>("get", entries, i);
            if (entry?.Call<string>("getKey") is { } key)
                result.Add(key, entry.Call<string>("getValue"));
        }

        return result;
    }

    /// <summary>
    /// Fills a Java array one boxed element at a time: 3 and 5 give an Integer[] of length 2, and
    /// an empty input gives one of length 0.
    /// </summary>
    public static JavaObject ToJavaArray(int[] values)
    {
        var arrays = new JavaClass(ArrayClassName);
        var array = arrays.CallStaticObject("newInstance", new JavaClass(IntegerClassName), values.Length);
        for (int i = 0; i < values.Length; i++)
            arrays.CallStatic("set", array, i, new JavaObject(IntegerClassName, values[i]));

        return array;
    }

    /// <summary>
    /// Passes the enum's number as the id, so the values of Network must match the ids on the Java
    /// side.
    /// </summary>
    public static JavaObject? ToJavaNetwork(Network network) =>
        new JavaClass(NetworkClassName).CallStatic<JavaObject>("fromId", (int)network);

    /// <summary>Only the channel is carried over.</summary>
    public static JavaObject ToJavaSegment(Segment? segment)
    {
        // A null segment still yields a Java segment, just without a channel set.
        var builder = NewBuilder(SegmentClassName);
        if (segment is not null)
            builder.Call("setChannel", segment.GetChannel());

        return builder.CallObject("build");
    }

    public static JavaObject ToJavaNetworkConfigs(NetworkConfigs? networkConfigs)
    {
        var builder = NewBuilder(NetworkConfigsClassName);
        // A null argument or a null list counts as empty, and null entries are skipped, so the
        // caller still gets a built object.
        foreach (var config in networkConfigs?.GetConfigList() ?? [])
        {
            if (config is not null)
                builder.Call("addConfig", config.ToAndroidJavaObject());
        }

        return builder.CallObject("build");
    }

    public static JavaObject? ToJavaNativeAdLayout(NativeAdLayout? layout)
    {
        if (layout is null)
            return null;

        // The interactive area is set only if there is one; otherwise the Java layout keeps its
        // own initial state.
        var javaLayout = new JavaObject(NativeAdLayoutClassName, layout.GetLayout());
        if (ToJavaInteractiveArea(layout.GetInteractiveArea()) is { } area)
            javaLayout.Call("setInteractiveArea", area);

        return javaLayout;
    }

    public static JavaObject? ToJavaInteractiveArea(InteractiveArea? area)
    {
        if (area is null)
            return null;

        // The builder has one method for each view, named after it.
        var builder = NewBuilder(InteractiveAreaClassName);
        // The enum member's name becomes part of the Java method name, so renaming a member or
        // adding one without a matching method breaks the call. An area without any views still
        // gives a built object, unlike a null area.
        foreach (var view in Enum.GetValues<InteractiveView>())
        {
            if (area.Has(view))
                builder.Call($"add{view}");
        }

        return builder.Call<JavaObject>("build");
    }

    /// <summary>
    /// Calls a static Java method that is itself named Builder; it is not a constructor.
    /// </summary>
    private static JavaObject NewBuilder(string className) => new JavaClass(className).CallStaticObject("Builder");
}
