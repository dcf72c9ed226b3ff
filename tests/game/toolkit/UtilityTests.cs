/*
 * Covers small helpers that do not depend on each other: Roman numerals, yesterday's date, draws
 * without repeats, visibility in the main camera, scales, searches by name and calls to Android.
 * Most tests set up a few scene objects or the host's clock, call one helper and compare its
 * result.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Duskwright.Game;
using Kestrow.Testing;
using Tern;
using Tern.Graphics;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class UtilityTests : EngineTest
{
    /// <summary>
    /// Larger numbers are held at 3999, so 5000 is written as MMMCMXCIX.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(14, "XIV")]
    [InlineData(2024, "MMXXIV")]
    [InlineData(5000, "MMMCMXCIX")]
    public void RomanNumeralsStopAt3999(uint number, string text) => Assert.Equal(text, Util.ToRoman(number));

    [Theory]
    [InlineData(2, "March 1th")]
    [InlineData(12, "March 11th")]
    [InlineData(23, "March 22th")]
    [InlineData(4, "March 3th")]
    [InlineData(1, "February 28th")]
    public void YesterdayAlwaysEndsInTh(int today, string text)
    {
        // In 2027 February has 28 days, so the day before March 1 is February 28.
        Host.Clock.Now = new DateTimeOffset(2027, 3, today, 12, 0, 0, TimeSpan.Zero);
        Assert.Equal(text, UtilTools.S.GetYesterdayMonthStrDay());
    }

    [Fact]
    public void DrawsWithoutRepeatsEndWhenTheValuesRunOut()
    {
        // Ten values are asked for between 3 and 6, but the upper end is left out and only three
        // exist.
        Assert.Equal([3, 4, 5], UtilTools.S.GetRandomArray(10, 3, 6).Order());

        List<int> indices = [0, 1, 3];
        // The list names the elements already taken. Three more are wanted and only index 2 is
        // free, so it is appended and the draw ends.
        Util.GetRandomAmountElementUnRepeat(["a", "b", "c", "d"], 3, ref indices);
        Assert.Equal([0, 1, 3, 2], indices);
    }

    [Fact]
    public void OnlyABoxWithACornerInTheFirstMeasuredViewIsVisible()
    {
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { Orthographic = true });
        // The view reaches 2.8125 to the side and 5 up, half of the sizes below, so the corner of
        // this box at 2 and 4 lies inside.
        Assert.True(Util.IsInMainCamera(Bounds.Around(new Vector3(2.5f, 4.5f, 0), Vector3.One)));
        Assert.Equal((10f, 5.625f), (Util.worldScreenHeight, Util.worldScreenWidth));
        // This box covers the whole view, but its corners are all outside.
        Assert.False(Util.IsInMainCamera(Bounds.Around(Vector3.Zero, new Vector3(100))));
        Assert.False(Util.IsInMainCamera(Bounds.Around(new Vector3(0, 7, 0), Vector3.One)));

        camera.OrthographicSize = 10;
        // With the size doubled the camera reaches up to 10, yet the box at 7 stays invisible,
        // because the view measured at the first call is kept.
        Assert.False(Util.IsInMainCamera(Bounds.Around(new Vector3(0, 7, 0), Vector3.One)));
    }

    [Fact]
    public void ALossyScaleIsWrittenAsTheLocalScale()
    {
        var parent = new SceneObject("Parent").Transform;
        parent.LocalScale = new Vector3(2);
        var child = new SceneObject("Child", parent).Transform;
        // The world scale of the child is 2, and only its x is replaced. The result goes into the
        // local scale, so the parent doubles it once more to 12, 4, 4.
        Assert.Equal(new Vector3(6, 2, 2), child.SetLossyScaleX(6));
        Assert.Equal(new Vector3(12, 4, 4), child.WorldScale);
    }

    [Fact]
    public void SearchesWalkParentsFirstAndThroughHiddenObjects()
    {
        var root = new SceneObject("Arm");
        // The joint between is inactive and does not match, but the search has to go on through it
        // to its child.
        var hand = new SceneObject("FOREARM", new SceneObject("Joint", root.Transform) { Active = false }.Transform);
        List<SceneObject> found = [];
        Util.FindWithSubString(root, "arm", ref found, ignoreCase: true);
        Assert.Equal([root, hand], found);
        Assert.Same(hand.Transform, root.Transform.FindWithSubString<Transform>("FOREARM"));
        // A path from the root is accepted as well as a bare name.
        Assert.Same(hand.Transform, root.Transform.FindWithSubString<Transform>("Joint/FOREARM"));
        Assert.Null(root.Transform.FindWithSubString<Transform>(""));
    }

    [Fact]
    public void AMissingAndroidHelperIsOnlyWarnedOf()
    {
        // A failed call gives the default of the requested type, here 0, instead of throwing.
        Assert.Equal(0, Util.AndroidLibCallStatic<int>("ping"));
        Assert.Equal("Something went wrong when calling ping", Logged(Severity.Warning)[0]);
    }
}
