using System;
using System.Linq;
using System.Numerics;
using System.Text;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public sealed class TableFormatTests : TableTest
{
    [Fact]
    public void ColumnsAreFoundByNameAndAbsentOnesKeepTheirStartValue()
    {
        TDGuideStepTable.Parse(Table("KeyFrame|Remark|Id|Trigger|Trigger", "TRUE|x|4| first |second"));

        var step = TDGuideStepTable.GetData(4)!;
        Assert.Equal((true, " first ", "", 0), (step.keyFrame, step.trigger, step.command, step.guideID));
        Assert.Equal(["Parse Success TDGuideStep"], Logged(Severity.Info));
        Assert.Empty(Logged(Severity.Warning));
    }

    [Fact]
    public void OnlyALineFeedEndsALine()
    {
        string text = "\uFEFF" + TableText("Id|Value", "a|one\rtwo").Replace("\n", "\r\n") + "b\tunfinished";
        TDRemoteConfigTable.Parse(Encoding.UTF8.GetBytes(text));

        Assert.Equal("one\rtwo", Assert.Single(TDRemoteConfigTable.dataList).value);
    }

    [Theory]
    [InlineData("")]
    [InlineData("b")]
    public void AShortRowEndsTheParseAndTheRowsBeforeItStay(string shortRow)
    {
        Assert.Throws<FormatException>(() => TDRemoteConfigTable.Parse(Table("Id|Value", "a|1", shortRow, "c|3")));

        Assert.Equal(["a"], TDRemoteConfigTable.dataList.Select(row => row.id));
        Assert.Empty(Logged(Severity.Info));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Id\tValue\nstring\tstring\n")]
    [InlineData("Id\tValue\nstring\tstring\nId\na\t1\n")]
    public void AMissingFileOrBrokenHeaderEmptiesTheTable(string? text)
    {
        TDRemoteConfigTable.Parse(Table("Id|Value", "a|1"));

        byte[]? content = text == null ? null : Encoding.UTF8.GetBytes(text);
        Assert.Throws<FormatException>(() => TDRemoteConfigTable.Parse(content));
        Assert.Equal(0, TDRemoteConfigTable.count);
    }

    [Fact]
    public void TheFirstRowOfAKeyWins()
    {
        TDAdConfigTable.Parse(Table("Id|Ecpm", "a|1", "a|2"));

        Assert.Equal(1, Assert.Single(TDAdConfigTable.dataList).ecpm);
        Assert.Equal(["Invaild,  TDConfigTable Id already exists a"], Logged(Severity.Error));
    }

    [Fact]
    public void AMissingKeyIsAnErrorForNumbersAndAWarningForTexts()
    {
        Assert.Null(TDGuideTable.GetData(9));
        Assert.Null(TDPurchaseTable.GetData("{gem}"));
        Assert.Null(TDSocialAdapterTable.GetData("optional"));

        Assert.Equal(["Can't find key 9 in TDGuide"], Logged(Severity.Error));
        Assert.Equal(["Can't find key {gem} in TDPurchase"], Logged(Severity.Warning));
    }

    [Fact]
    public void TheCursorConvertsEachCellAsItIsAskedTo()
    {
        var reader = new DataStreamReader(Table("A|B|C|D|E|F|G|H", "1.5|1e2|1,5|2|-1|3,4|1e39|NaN"));

        Assert.Equal((0, 100f, 0f), (reader.ReadInt(), reader.ReadFloat(), reader.ReadFloat()));
        Assert.Equal((true, false), (reader.ReadBool(), reader.ReadBool()));
        Assert.Equal(new Vector3(3, 4, 0), reader.ReadVector3());
        // Floats follow the platform's invariant parse, which the configuration helpers share.
        Assert.Equal((float.PositiveInfinity, float.NaN), (reader.ReadFloat(), reader.ReadFloat()));
        Assert.Equal(-1, reader.MoreFieldOnRow());
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("Id\tPrice\nstring\tint\nId\tPrice\na\t12abc\n", false)]
    [InlineData("Id\tPrice\nstring\tint\nId\tPrice\na\t1\nb\t2", true)]
    [InlineData("Id\tPrice\nstring\tint\nId\tPrice\n\u0001\t1\n", true)]
    public void AFileIsCalledDamagedOnlyWhenReadingItSilentlyWouldLoseWhatItHolds(string text, bool isDamaged)
    {
        // The control character stands for a byte that is not UTF-8.
        byte[] content = [.. Encoding.UTF8.GetBytes(text).Select(b => b == 1 ? (byte)0xFF : b)];

        TDPurchaseTable.Parse(content);

        Assert.Equal(["Parse Success TDPurchase"], Logged(Severity.Info));
        Assert.Equal(isDamaged, Logged(Severity.Warning).Any(line => line.Contains("is damaged")));
    }
}
