/*
 * Pins down the text format that the tables share and how reading copes with odd input. Some tests
 * pass bytes to the Parse of a table class and look at its rows and the log; others drive
 * DataStreamReader or TxtReader directly, cell by cell. A file has three header lines, then one
 * line for each row, with tabs between the cells. The helpers Table and TableText write that
 * layout from lines with "|", while tests of broken files spell out the raw text.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using System.Reflection;
using System.Text;
using Tern;
using Xunit;

namespace Ostrel.Tests;

public sealed class TableFormatTests : TableTest
{
    [Fact]
    public void ColumnsAreFoundByNameAndAbsentOnesKeepTheirStartValue()
    {
        // The columns stand in another order than usual, Remark is unknown to the row class and
        // Trigger comes twice. The first Trigger wins with its spaces kept, and neither oddity is
        // worth a warning.
        TDGuideStepTable.Parse(Table("KeyFrame|Remark|Id|Trigger|Trigger", "TRUE|x|4| first |second"));

        var step = TDGuideStepTable.GetData(4)!;
        Assert.Equal((true, " first ", "", 0), (step.keyFrame, step.trigger, step.command, step.guideID));
        Assert.Equal(["Parse Success TDGuideStep"], Logged(Severity.Info));
        Assert.Empty(Logged(Severity.Warning));
    }

    [Fact]
    public void OnlyALineFeedEndsALine()
    {
        // The text has a byte order mark and ends its lines with CR LF. The last row lacks its
        // line feed and is dropped, while the lone CR inside a cell stays part of the value.
        string text = "\uFEFF" + TableText("Id|Value", "a|one\rtwo").Replace("\n", "\r\n") + "b\tunfinished";
        TDRemoteConfigTable.Parse(Encoding.UTF8.GetBytes(text));

        Assert.Equal("one\rtwo", Assert.Single(TDRemoteConfigTable.dataList).value);
    }

    [Theory]
    [InlineData("")]
    [InlineData("b")]
    public void AShortRowEndsTheParseAndTheRowsBeforeItStay(string shortRow)
    {
        // The empty line and the line with one cell both have fewer cells than the two columns.
        // Row "a" is already in and stays, "c" is never reached, and the success message is not
        // logged.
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
        // Fills the table first, so that the count of 0 at the end shows that the failed parse
        // removed the old row. The broken texts lack the third header line or have too few cells
        // in it.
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
        // This table logs nothing for a missing key, which is why the lists below hold one entry
        // each.
        Assert.Null(TDSocialAdapterTable.GetData("optional"));

        Assert.Equal(["Can't find key 9 in TDGuide"], Logged(Severity.Error));
        Assert.Equal(["Can't find key {gem} in TDPurchase"], Logged(Severity.Warning));
    }

    [Fact]
    public void TheCursorConvertsEachCellAsItIsAskedTo()
    {
        var reader = new DataStreamReader(Table("A|B|C|D|E|F|G|H", "1.5|1e2|1,5|2|-1|3,4|1e39|NaN"));

        // A cell that does not convert gives 0: "1.5" is no integer, and the comma in "1,5" is not
        // accepted as a decimal point.
        Assert.Equal((0, 100f, 0f), (reader.ReadInt(), reader.ReadFloat(), reader.ReadFloat()));
        // 2 reads as true and -1 as false.
        Assert.Equal((true, false), (reader.ReadBool(), reader.ReadBool()));
        // "3,4" has no third number, so Z becomes 0.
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

        // An empty file and the cell "12abc" pass without a warning. A last row without its line
        // feed, or a byte that is not UTF-8, brings the damage warning. The parse reports success
        // in all four cases.
        TDPurchaseTable.Parse(content);

        Assert.Equal(["Parse Success TDPurchase"], Logged(Severity.Info));
        Assert.Equal(isDamaged, Logged(Severity.Warning).Any(line => line.Contains("is damaged")));
    }

    [Fact]
    public void ANewRowHoldsItsMaskedNumbersInMaskedForm()
    {
        // Finds the row classes by reflection, as the types whose direct base is TDRow<>, so a new
        // row class is covered without a change here.
        var rows = typeof(TDGuide).Assembly.GetTypes().Where(type =>
            !type.IsAbstract && type.BaseType is { IsGenericType: true } parent
            && parent.GetGenericTypeDefinition() == typeof(TDRow<>));
        // Reads the masked fields of a newly made row before any parse has touched them; they must
        // equal a zero that went through the constructor.
        var masked = rows.SelectMany(type => type.GetFields(BindingFlags.Instance | BindingFlags.NonPublic)
            .Where(field => field.FieldType == typeof(EInt) || field.FieldType == typeof(EFloat))
            .Select(field => (field, value: field.GetValue(Activator.CreateInstance(type)))));

        // Two zero words would still read 0, but they would hold the number unmasked.
        Assert.All(masked, member => Assert.Equal(
            member.field.FieldType == typeof(EInt) ? (object)new EInt(0) : new EFloat(0f), member.value));
        // Assert.All also passes on an empty sequence, so one known field proves that the search
        // found something.
        Assert.Contains(masked, member => member.field.Name == "m_RequireGuideId");
    }

    [Fact]
    public void AReaderWithoutTextHasNoColumnsAndCountsTheHeaderItLacks()
    {
        foreach (var reader in (DataStreamReader[])[new(null), new([])])
        {
            // The three header lines are subtracted even when there is no text, hence 0 - 3 = -3.
            Assert.Equal((-3, 0, -1), (reader.GetRowCount(), reader.GetSchemeName().Length, reader.MoreFieldOnRow()));
            Assert.Equal("", reader.ReadString());
        }

        // An empty array parses as a table without rows, in contrast to null, which throws a
        // FormatException.
        TDGuideTable.Parse([]);
        Assert.Equal(["Parse Success TDGuide"], Logged(Severity.Info));
    }

    [Fact]
    public void ReadsOutsideTheTextGiveNothing()
    {
        var lines = new TxtReader();
        lines.ParseData(TableText("Id|Value", "a|1"), DataStreamReader.FIELDNAME_ROW);
        var reader = new DataStreamReader(Table("Id", "a"));
        // Steps over the only cell, which leaves the cursor behind the last one for the
        // NextFiledType check.
        reader.SkipField();

        Assert.Equal((null, null, "", 0), (lines.GetField(-1, 0), lines.GetField(3, 2), lines.ReadString(-1, "Id"),
            lines.ReadInt(-2, "Value")));
        Assert.Empty(lines.GetARow(4));
        Assert.Equal(DataStreamReader.FieldType.Unkown, reader.NextFiledType());
        Assert.Equal(DataStreamReader.FieldType.Unkown, new DataStreamReader(null).NextFiledType());
        Assert.Equal(0, new TDUniversallySchemeHeader().GetFieldTypeIndex(null));
    }

    [Fact]
    public void ARowAddedByHandIsNotFinishedByTheTable()
    {
        // This row vanishes, because the parse that follows replaces the table's content.
        TDAdConfigTable.OnAddRow(new TDAdConfig { id = "a", adPlatform = "MAX" });
        TDAdConfigTable.Parse(Table("Id|AdPlatform", "b|MAX"));
        TDAdConfigTable.OnAddRow(new TDAdConfig { id = "c", adPlatform = "MAX" });

        // Lower-casing the platform belongs to finishing a parsed row. The row added by hand
        // afterwards keeps its capitals.
        Assert.Equal(["max", "MAX"], TDAdConfigTable.dataList.Select(row => row.adPlatform));
    }

    [Fact]
    public void OnlyTheColumnsOfTheFileAreComparedWithARowClass()
    {
        string text = "Id\tValue\nstring\tstring\nId\tValue\tExtra\n";
        var reader = new DataStreamReader(Encoding.UTF8.GetBytes(text));

        // Value is in the file but not in the dictionary, which is a warning; Other is the
        // reverse, which is an error. Extra stands just in the third header line, beyond the two
        // columns of the first, and still counts as removed.
        reader.CheckFieldMatch(new Dictionary<string, int> { ["Id"] = 0, ["Extra"] = 1, ["Other"] = 2 }, "t");

        Assert.Equal(["Found a new Field :Value In t"], Logged(Severity.Warning));
        Assert.Equal(["Field :Extra  removed In t", "Field :Other  removed In t"], Logged(Severity.Error));
    }

    [Fact]
    public void ALookupWithoutAKeyFindsNothingAndSaysSo()
    {
        TDPurchaseTable.Parse(Table("Id|Price", "small|99"));

        Assert.Null(TDPurchaseTable.GetData(null));
        // TryGetData stays silent, so the one warning comes from GetData, with nothing where the
        // key would stand.
        Assert.False(TDPurchaseTable.TryGetData(null, out _));
        Assert.Equal(["Can't find key  in TDPurchase"], Logged(Severity.Warning));
    }
}
