using System.Collections.Generic;
using Xunit;

namespace Ostrel.Tests;

public class CollectionHelperTests
{
    [Fact]
    public void AListTakesEachValueOnceAndLosesEveryOccurrence()
    {
        List<int> list = [1, 2, 1];

        Assert.False(list.AddRangeNoRepeat([2, 3]));
        Assert.True(list.AddRangeNoRepeat([4]));
        list.RemoveListRange([1, 9]);
        Assert.Equal("List ToString:234", list.ToStr());
    }

    [Fact]
    public void AMapReportsOverwritingAndFindsTheLastKeyOfAValue()
    {
        Dictionary<string, int> map = new() { ["a"] = 1 };

        Assert.False(map.AddAndCover("b", 2));
        Assert.True(map.AddAndCover("a", 2));
        Assert.Equal(("b", null, 0), (map.GetKey(2), map.GetKey(1), map.GetValue("c")));
    }

    [Theory]
    [InlineData(0, 7, false, 0f)]
    [InlineData(1, 8, false, 0f)]
    [InlineData(2, 0, true, 0f)]
    [InlineData(3, 0, false, 1.5f)]
    [InlineData(4, 0, false, 0f)]
    [InlineData(5, 0, false, 0f)]
    public void AnArgumentOfAnotherTypeOrBeyondTheEndIsNeutral(int index, int integer, bool flag, float number)
    {
        object?[] args = [7, "8", true, 1.5f, null];

        Assert.Equal(integer, Helper.QueryIntArgs(args, index));
        Assert.Equal(flag, Helper.QueryBoolArgs(args, index));
        Assert.Equal(number, Helper.QueryFloatArgs(args, index));
    }
}
