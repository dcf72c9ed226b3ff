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
    public void Columns_are_found_by_name_and_absent_ones_keep_their_start_value()
    {
        TDGuideStepTable.Parse(Table("KeyFrame|Remark|Id|Trigger|Trigger", "TRUE|x|4| first |second"));

        var step = TDGuideStepTable.GetData(4)!;
        Assert.Equal((true, " first ", "", 0), (step.keyFrame, step.trigger, step.command, step.guideID));
        Assert.Equal(["Parse Success TDGuideStep"], Logged(Severity.Info));
        Assert.Empty(Logged(Severity.Warning));
    }

    [Fact]
    public void Only_a_line_feed_ends_a_line()
    {
        string text = "\uFEFF" + TableText("Id|Value", "a|one\rtwo").Replace("\n", "\r\n") + "b\tunfinished";
        TDRemoteConfigTable.Parse(Encoding.UTF8.GetBytes(text));

        Assert.Equal("one\rtwo", Assert.Single(TDRemoteConfigTable.dataList).value);
    }

    [Theory]
    [InlineData("")]
    [InlineData("b")]
    public void A_short_row_ends_the_parse_and_the_rows_before_it_stay(string shortRow)
    {
        Assert.Throws<FormatException>(() => TDRemoteConfigTable.Parse(Table("Id|Value", "a|1", shortRow, "c|3")));

        Assert.Equal(["a"], TDRemoteConfigTable.dataList.Select(row => row.id));
        Assert.Empty(Logged(Severity.Info));
    }

    [Theory]
    [InlineData(null)]
    [InlineData("Id\tValue\nstring\tstring\n")]
    [InlineData("Id\tValue\nstring\tstring\nId\na\t1\n")]
    public void A_missing_file_or_broken_header_empties_the_table(string? text)
    {
        TDRemoteConfigTable.Parse(Table("Id|Value", "a|1"));

        byte[]? content = text == null ? null : Encoding.UTF8.GetBytes(text);
        Assert.Throws<FormatException>(() => TDRemoteConfigTable.Parse(content));
        Assert.Equal(0, TDRemoteConfigTable.count);
    }

    [Fact]
    public void The_first_row_of_a_key_wins()
    {
        TDAdConfigTable.Parse(Table("Id|Ecpm", "a|1", "a|2"));

        Assert.Equal(1, Assert.Single(TDAdConfigTable.dataList).ecpm);
        Assert.Equal(["Invaild,  TDConfigTable Id already exists a"], Logged(Severity.Error));
    }

    [Fact]
    public void A_missing_key_is_an_error_for_numbers_and_a_warning_for_texts()
    {
        Assert.Null(TDGuideTable.GetData(9));
        Assert.Null(TDPurchaseTable.GetData("{gem}"));
        Assert.Null(TDSocialAdapterTable.GetData("optional"));

        Assert.Equal(["Can't find key 9 in TDGuide"], Logged(Severity.Error));
        Assert.Equal(["Can't find key {gem} in TDPurchase"], Logged(Severity.Warning));
    }

    [Fact]
    public void The_cursor_converts_each_cell_as_it_is_asked_to()
    {
        var reader = new DataStreamReader(Table("A|B|C|D|E|F", "1.5|1e2|1,5|2|-1|3,4"));

        Assert.Equal((0, 100f, 0f), (reader.ReadInt(), reader.ReadFloat(), reader.ReadFloat()));
        Assert.Equal((true, false), (reader.ReadBool(), reader.ReadBool()));
        Assert.Equal(new Vector3(3, 4, 0), reader.ReadVector3());
        Assert.Equal(-1, reader.MoreFieldOnRow());
    }
}
