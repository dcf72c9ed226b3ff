/*
 * Tests weighted and plain random picks, chances, stepped ranges and the printing of a collection.
 * Rules at the edges are checked with fixed draws, while frequencies are measured over many draws
 * and compared within a tolerance. The stepped ranges use the seed shared through RandomHelper,
 * which is set first so that the sequence is repeatable.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using FloxUtil;
using Kestrow.Testing;
using Ostrel;
using Tern;
using Xunit;

namespace Kestrow.Game.Tests;

public sealed class RandomTests : EngineTest
{
    /// <summary>
    /// With this many draws a share of 0.75 has a standard error of about 0.007, so the tolerance
    /// of 0.03 is some four times that.
    /// </summary>
    private const int Draws = 4000;

    /// <summary>
    /// The weights add up to 4, so "b" is due 3 of 4 picks. The keys of weight 0 lie between and
    /// after the others to show that neither place gets them picked.
    /// </summary>
    private readonly Dictionary<string, float> m_Weights = new() { ["a"] = 1, ["never"] = 0, ["b"] = 3, ["nor"] = 0 };

    /// <summary>
    /// The numbers 1 and 4 are running totals: a draw below 1 is the first key's, and a draw of
    /// exactly 1 is already the second's.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0)]
    [InlineData(1, 1)]
    [InlineData(4, 1)]
    public void ADrawOnARunningTotalGoesToTheNextKeyAndOneOnTheLastToTheLast(float draw, int index) =>
        Assert.Equal(index, RandomUtil.IndexOfDraw([1, 4], draw));

    [Fact]
    public void ADrawOnTheTotalNeverGoesToAKeyWithoutWeight()
    {
        // The golfer's shot must always be one of its strengths: a draw at the very top is the last weighted key.
        Assert.Equal((1, 0, -1), (RandomUtil.IndexOfDraw([1, 4, 4], 4), RandomUtil.IndexOfDraw([3, 3], 3),
            RandomUtil.IndexOfDraw([0, 0], 0)));
    }

    [Fact]
    public void WeightedPicksFollowTheWeightsAndRunOutWithoutRepeats()
    {
        var picks = RandomUtil.GetRandom(m_Weights, Draws, isSame: true);
        Assert.Equal(["a", "b"], picks.Distinct().Order());
        Assert.Equal(0.75, picks.Count(pick => pick == "b") / (double)Draws, 0.03);

        // Only two keys have weight, so the third pick is null, which sorts first.
        Assert.Equal([null, "a", "b"], RandomUtil.GetRandom(m_Weights, 3, isSame: false).Order());
        // Picks without repeats must not remove keys from the caller's dictionary.
        Assert.Equal(4, m_Weights.Count);
    }

    [Fact]
    public void PicksWithoutRepeatsMoveEveryElementAndEndWithTheCollection()
    {
        int[] items = [0, 1, 2, 3, 4];
        // Nine are asked for and five exist, so five come back.
        Assert.All(Many(() => RandomUtil.GetRandom(items, 9, isSame: false)), picks =>
        {
            Assert.Equal(items, picks.Order());
            // Each item equals its own position in the source, so an equal index and item would be
            // an element that had not moved.
            Assert.DoesNotContain(picks.Index(), pick => pick.Index == pick.Item);
        });
        Assert.Equal(items, RandomUtil.GetRandom(items, Draws, isSame: true).Distinct().Order());
        Assert.Throws<ArgumentException>(() => RandomUtil.GetRandom(Array.Empty<int>()));
    }

    /// <summary>
    /// At 0 and 100 percent the tolerance is 0: a single wrong draw among the 4000 fails the test.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(30, 0.03)]
    [InlineData(100, 0)]
    public void AChanceComesTrueAsOftenAsItSays(int percent, double tolerance)
    {
        float share = percent / 100f;
        // The type of the argument selects the overload: a whole number is a percentage, a float a
        // share of one.
        Func<bool>[] chances =
            [() => RandomUtil.IsTrue(percent), () => RandomUtil.IsTrue(share), () => CustomRandomHelper.IsTrue(share)];
        Assert.All(chances, chance => Assert.Equal(share, Many(chance).Average(hit => hit ? 1 : 0), tolerance));
    }

    [Fact]
    public void SteppedValuesIncludeBothEnds()
    {
        RandomHelper.seed = 1;
        Assert.Equal([0, 0.25f, 0.5f, 0.75f, 1], Many(() => CustomRandomHelper.Range(0, 1, 0.25f)).Distinct().Order());
        // From 2 in steps of 3 the last value within 10 is 8, so 10 itself is not drawn.
        Assert.Equal([2, 5, 8], Many(() => CustomRandomHelper.Range(2, 10, 3)).Distinct().Order());
        Assert.Equal((2, 9f), (CustomRandomHelper.Range(2, 10, 0), CustomRandomHelper.Range(9f, 1f, 2f)));

        // An empty range still draws, so the shared sequence moves on just as for any other call.
        RandomHelper.seed = 1;
        Assert.Equal((9, 9f), (CustomRandomHelper.Range(9, 1, 2), CustomRandomHelper.Range(9f, 1f, 2f)));
        // Two calls, two steps of the seed.
        Assert.Equal(RandomHelper.CalSeed(RandomHelper.CalSeed(1)), RandomHelper.seed);
    }

    [Fact]
    public void PrintEndsEveryElementWithTheSeparator()
    {
        // The braces must reach the log as they are and not be read as a format placeholder.
        CollUtil.Print(["1", "{2}"], ',');
        Assert.EndsWith("1,{2},", Assert.Single(Logged(Severity.Error)));
    }

    private static T[] Many<T>(Func<T> draw) => [.. Enumerable.Range(0, Draws).Select(_ => draw())];
}
