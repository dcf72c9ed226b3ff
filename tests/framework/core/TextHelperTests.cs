/*
 * Fixes the exact results of the text helpers: parsing cells, lists and colours, shortening
 * numbers, taking names and paths apart, replacing keys and creating handlers by class name. Many
 * inputs are malformed on purpose, since such text mostly yields a neutral value instead of an
 * exception. Enumeration names are the exception and must throw.
 */
using System;
using System.Collections.Generic;
using System.Globalization;
using System.Numerics;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public class TextHelperTests : EngineTest
{
    /// <summary>
    /// Each parser judges the text for itself: "1e3" is a float of 1000 but no integer, and so
    /// false as a flag. A number is true only when positive, and "TRUE" shows that case is ignored.
    /// </summary>
    [Theory]
    [InlineData(" 12 ", 12, 12f, true)]
    [InlineData("-2", -2, -2f, false)]
    [InlineData("12a", 0, 0f, false)]
    [InlineData("1,5", 0, 0f, false)]
    [InlineData("1e3", 0, 1000f, false)]
    [InlineData("TRUE", 0, 0f, true)]
    [InlineData(null, 0, 0f, false)]
    public void ACellThatDoesNotParseIsNeutral(string? text, int integer, float number, bool flag) =>
        Assert.Equal(
            (integer, number, flag), (Helper.String2Int(text), Helper.String2Float(text), Helper.String2Bool(text)));

    [Fact]
    public void IntegersReadInTheCurrentCultureAndFloatsInTheInvariantOne()
    {
        var before = CultureInfo.CurrentCulture;
        // Swedish uses U+2212 as its minus sign and a comma before decimals, so it tells the two
        // culture rules apart.
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("sv-SE");
        try
        {
            Assert.Equal((-5, -5L, -5), (Helper.String2Int("\u22125"), Helper.String2Int64("\u22125"),
                Helper.String2Int("-5")));
            Assert.False(Helper.String2Bool("\u22125"));
            Assert.Equal((0f, 1.5f), (Helper.String2Float("1,5"), Helper.String2Float("1.5")));
        }
        finally
        {
            // The culture belongs to the thread, so leaving it changed could alter how later tests
            // parse.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void ListsSplitAtTheFirstSeparatorCharacterAndKeepEmptyPieces()
    {
        // Only the first character of ",;" separates, so "b;c" stays whole, and the empty piece
        // between the commas is kept.
        Assert.Equal(["a", "", "b;c"], Helper.String2ListString("a,,b;c", ",;"));
        Assert.Empty(Helper.String2ListInt("", ","));
        // The array form turns the one empty piece into 0, whereas the list form above gives no
        // elements for the same text.
        Assert.Equal([0], Helper.String2IntArray("", ","));
        Assert.Equal(new Vector3(1, 2, 0), Helper.String2Vector3("1,2"));
        // Only a piece with exactly one "=" becomes an entry, so "b" and "c=2=3" are dropped.
        Assert.Equal(new Dictionary<string, string> { ["a"] = "1" }, Helper.GetUrlParmDict("a=1&b&c=2=3"));
        // The arguments come as one string split at ";", so {0} is x and {1} is y.
        Assert.Equal("y x", Helper.SafeFormat("{1} {0}", "x;y"));
    }

    [Fact]
    public void ColoursAreOpaqueUnlessTheyHaveAnAlpha()
    {
        Color orange = Color.FromBytes(255, 128, 0);

        // The missing third number counts as 0, and the colour is opaque.
        Assert.Equal(orange, Helper.String2Color("255,128"));
        Assert.Equal(orange.WithAlpha(0), Helper.String2ColorHex("FF800000"));
        // HexToColor accepts the "#" and ignores the last pair, so 00 does not make the colour
        // transparent. String2ColorHex does read that pair, but falls back to white when a "#"
        // leads.
        Assert.Equal(orange, "#FF800000".HexToColor());
        Assert.Equal(Color.White, Helper.String2ColorHex("#FF8000"));
    }

    /// <summary>
    /// Digits past the scale are dropped: 1294.5 is 1.2945k, which scale 10 cuts to 1.2k where
    /// rounding would give 1.3k.
    /// </summary>
    [Theory]
    [InlineData(999.99f, 10, "999.9")]
    [InlineData(1000f, 10, "1k")]
    [InlineData(1294.5f, 10, "1.2k")]
    [InlineData(12.345f, 100, "12.34")]
    public void ShortNumbersAreCutNotRounded(float value, int scale, string text) =>
        Assert.Equal(text, CustomExtensions.GetScienceValueString(value, scale));

    /// <summary>
    /// Enum.Parse would accept the number, the padded name and the comma list, so the helper has to
    /// be stricter.
    /// </summary>
    [Theory]
    [InlineData("kLeft", true)]
    [InlineData("kleft", false)]
    [InlineData("3", false)]
    [InlineData(" kLeft ", false)]
    [InlineData("kLeft, kRight", false)]
    public void OnlyAMembersExactNameIsAnEnumerationMember(string text, bool isMember)
    {
        if (isMember)
            Assert.Equal(eMovingDir.kLeft, text.GetStringEnum<eMovingDir>());
        else
            Assert.Throws<ArgumentException>(() => text.GetStringEnum<eMovingDir>());
    }

    [Fact]
    public void CallsPathsAndInstanceNamesAreTakenApart()
    {
        Assert.Equal("Open", Helper.GetFuncName("Open (a, b)"));
        Assert.Equal(["a", "b"], Helper.GetFuncParams("Open (a, b)"));
        Assert.Empty(Helper.GetFuncParams("Open"));
        // A name without an extension gives an empty string, and the dot in the folder "a.x" is
        // not mistaken for one.
        Assert.Equal(("c", ""), (Helper.GetFileNameFromPath(@"a.x\c.txt"), Helper.GetFileNameFromPath("a.x/c")));
        Assert.Equal(("a/b", "a"), (Helper.GetDirFromPath(@"a\b\c"), Helper.BackDir("a/b/c", 2)));
        // The part from "_#" up to the dot is cut out, and a name without a dot gives an empty
        // string.
        Assert.Equal(("Enemy.model", ""), (Helper.GetClassName("Enemy_#3.model"), Helper.GetClassName("Enemy")));
    }

    [Fact]
    public void KnownKeysAreReplacedByTheirFirstProvider()
    {
        var helper = new RegexHelper();
        helper.RegisterKeyProcess("<name>", () => "Ada");
        helper.RegisterKeyProcess("<name>", () => "Bob");

        Assert.Equal("Ada, <age>, Ada", helper.ProcessString("<name>, <age>, <name>"));
        Assert.Equal(["Already Register Key Process:<name>"], Logged(Severity.Warning));
        // Empty text comes back as null, not as an empty string.
        Assert.Equal((null, null), (helper.ProcessString(""), helper.ProcessString(null)));
    }

    [Fact]
    public void AKeyWithoutProviderIsRefusedAndTheTextStillReads()
    {
        var helper = new RegexHelper();
        helper.RegisterKeyProcess("<name>", null);
        helper.RegisterKeyProcess(null, () => "Ada");
        helper.UnRegisterKeyProcess(null);

        Assert.Equal("<name> is here", helper.ProcessString("<name> is here"));
        // Three calls pass a null but only two errors are logged, and none of the calls throws.
        Assert.Equal(2, Logged(Severity.Error).Count);
    }

    [Fact]
    public void AHandlerIsFoundInAnyLoadedProject()
    {
        // Handler is declared in the test project, so a search of the helper's own assembly alone
        // would miss it.
        Assert.IsType<Handler>(CustomExtensions.CreateHandler<object>(typeof(Handler).FullName!));
        Assert.Null(CustomExtensions.CreateHandler<object>("No.Such"));
        Assert.Equal(["Not Find Handler Class:No.Such"], Logged(Severity.Error));
    }

    private sealed class Handler;
}
