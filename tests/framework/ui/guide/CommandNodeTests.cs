/*
 * Checks the order in which command sequences and groups start their nodes and report their own
 * end. Probe nodes write their name to a shared list when started, and the listener set by Start
 * adds a dot when the outer node finishes, so one string shows the whole course.
 */
using System.Collections.Generic;
using Xunit;

namespace Ostrel.Tests;

public sealed class CommandNodeTests
{
    private readonly List<string> m_Started = [];

    private string Started => string.Concat(m_Started);

    [Fact]
    public void ASequenceWaitsForEveryNodeOfAPosition()
    {
        var (a, b, c, d) = (Node("A"), Node("B"), Node("C"), Node("D"));
        Start(new CommandSequence().Append(a).Append(b).Join(c).Append(d));
        Assert.Equal("A", Started);

        // C ends first, but D waits until B has ended too. The dot comes only after D, the last
        // position.
        foreach (var (node, expected) in new[] { (a, "ABC"), (c, "ABC"), (b, "ABCD"), (d, "ABCD.") })
        {
            node.FinishCommand();
            Assert.Equal(expected, Started);
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstPositionCanBeAGroup(bool appendFirst)
    {
        var (a, sequence) = (Node("A"), new CommandSequence());
        // Join on an empty sequence opens the first position just as Append does. B and C end at
        // once, yet D waits for A.
        Start((appendFirst ? sequence.Append(a) : sequence.Join(a))
            .Join(Node("B", instant: true))
            .Join(Node("C", instant: true))
            .Append(Node("D", instant: true)));
        Assert.Equal("ABC", Started);
        a.FinishCommand();
        Assert.Equal("ABCD.", Started);
    }

    [Fact]
    public void WhatHasNothingToWaitForCompletesInsideItsStart()
    {
        var group = new CommandGroup();
        Start(new CommandSequence());
        Start(group);
        group.Add(Node("A", instant: true));
        group.Add(Node("B", instant: true));
        Start(group);
        // One dot for the empty sequence, one for the empty group, then the same group started
        // again with two nodes.
        Assert.Equal("..AB.", Started);
    }

    private void Start(CommandNode node)
    {
        // Set before the start, because a node may finish inside it.
        node.SetCommandNodeEventListener(_ => m_Started.Add("."));
        node.Start();
    }

    private Probe Node(string name, bool instant = false) => new(name, instant, m_Started);

    private sealed class Probe(string name, bool instant, List<string> started) : CommandNode
    {
        public override void Start()
        {
            started.Add(name);
            if (instant)
                FinishCommand();
        }
    }
}
