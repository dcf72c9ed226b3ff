/*
 * Feeds hand-written tab-separated tables to the static achievement parsers, then checks the rows
 * read back by id and the messages logged for a repeated or missing id.
 */
using System.Text;
using Kestrow.Testing;
using Tern;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class AchievementTableTests : EngineTest
{
    [Fact]
    public void ColumnsAreFoundByNameAndTheFirstRowOfAnIdWins()
    {
        // Title stands before Id and Condition2 has no column, so row 1 yields title 7 and
        // condition2 0. The second row with id 1 is refused, which keeps "Win" and leaves the
        // count at 2.
        TDAchievementTable.Parse(Table(
            "Title|Id|Note|Describe|Group|RewardGold|Condition1",
            "7|1|x|Win|2|50|3", "8|2|x||2|60|4", "9|1|x|Again|0|0|0"));

        var row = TDAchievementTable.GetData(1)!;
        Assert.Equal((7, "Win", 2, 50), (row.title, row.describe, row.group, row.rewardGold));
        Assert.Equal((3, 0), (row.condition1, row.condition2));
        Assert.Equal((2, ""), (TDAchievementTable.count, TDAchievementTable.GetData(2)!.describe));
        Assert.EndsWith("Invaild,  TDAchievementTable Id already exists 1", Assert.Single(Logged(Severity.Error)));
    }

    [Fact]
    public void AMissingTypeIsOnlyWarnedOf()
    {
        TDAchievementTypeTable.Parse(Table("Id|Process", "4|Races"));

        Assert.Equal("Races", TDAchievementTypeTable.GetData(4)!.process);
        // A missing id yields null and one warning, so callers must be ready for null.
        Assert.Null(TDAchievementTypeTable.GetData(5));
        Assert.EndsWith("Can't find key 5 in TDAchievementType", Assert.Single(Logged(Severity.Warning)));
    }

    // The names stand in for the two header lines above them, which the reader skips.
    private static byte[] Table(string names, params string[] rows) =>
        Encoding.UTF8.GetBytes(string.Join('\n', [names, names, names, .. rows, ""]).Replace('|', '\t'));
}
