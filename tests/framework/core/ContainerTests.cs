using System;
using System.Collections.Generic;
using System.Linq;
using Xunit;

namespace Ostrel.Tests;

public class ContainerTests
{
    [Fact]
    public void AListRemovesByPlaceAndByFirstMatch()
    {
        var list = new SimpleLinkedList<int>();
        Assert.False(list.RemoveAt(0));
        Array.ForEach([1, 2, 3, 2, 4], list.InsertTail);

        Assert.True(list.Remove(2));
        Assert.False(list.Remove(9));
        Assert.False(list.RemoveAt(4));
        Assert.True(list.RemoveAt(-1));
        Assert.Equal([3, 2, 4], Items(list));
        Assert.Equal((4, 1), (list.TailData, list.Query(2)));
    }

    [Fact]
    public void EmptyContainersGiveDefaultsAndVisitNothing()
    {
        var list = new SimpleLinkedList<int>();
        list.RemoveHead();
        list.Accept(_ => Assert.Fail());
        var tree = new SimpleBinarySearchTree<Item>();
        tree.Accept(_ => Assert.Fail());

        Assert.Equal((0, 0, -1), (list.HeadData, list.TailData, list.Query(0)));
        Assert.Empty(Items(list));
        Assert.Null(tree.Iterator().Next);
        Assert.Null(new SimpleStack<string>().Pop());
    }

    [Fact]
    public void AStackPopsNewestFirst()
    {
        var stack = new SimpleStack<int>();
        Array.ForEach([1, 2, 3], stack.Push);

        Assert.Equal([3, 3, 2, 1], [stack.Top(), stack.Pop(), stack.Pop(), stack.Pop()]);
        Assert.True(stack.IsEmpty);
    }

    [Fact]
    public void ARemovedRootGivesWayToItsRightChildWhichAdoptsTheLeftSubtree()
    {
        Item[] items = [.. new[] { 5, 3, 8, 6 }.Select(score => new Item { sortScore = score })];
        var tree = new SimpleBinarySearchTree<Item>();
        tree.Insert(items);
        tree.Remove(items[0]);
        tree.Remove(new Item { sortScore = 8 });

        List<float> visited = [];
        tree.Accept(item => visited.Add(item.sortScore));
        Assert.Equal([3, 6, 8], visited);
        Assert.Same(items[2], tree.HeadNode?.Data);
        Assert.Equal(SimpleBinarySearchTree<Item>.eNodeType.kRoot, tree.HeadNode?.NodeType);
        Assert.Same(items[3], tree.Find(tree.HeadNode, items[1])?.Parent?.Data);
    }

    [Fact]
    public void TreeAndHeapRefuseNull()
    {
        Item missing = null!;
        var tree = new SimpleBinarySearchTree<Item>();
        var heap = new BinaryHeap<Item>(1, eBinaryHeapSortMode.kMin);

        Assert.Equal(
            "BinarySearchTree Not Support Insert Null Object",
            Assert.Throws<ArgumentNullException>(() => tree.Insert(missing)).Message);
        Assert.Equal(
            "BinaryHeap Not Support Insert Null Object",
            Assert.Throws<ArgumentNullException>(() => heap.Insert(missing)).Message);

        // An absent array is refused as an absent item is; an array of no items adds nothing.
        Assert.Equal(
            "BinarySearchTree Not Support Insert Null Object",
            Assert.Throws<ArgumentNullException>(() => tree.Insert((Item[])null!)).Message);
        tree.Insert([]);
        Assert.Null(tree.HeadNode);
    }

    [Fact]
    public void ATreeStaysSortedAndStableThroughRemovals()
    {
        List<Item> items = RandomItems();
        var tree = new SimpleBinarySearchTree<Item>();
        tree.Insert([.. items]);

        while (items.Count > 0)
        {
            Assert.Equal(items.OrderBy(item => item.sortScore), Items(tree));
            int index = items.Count % 2 * items.Count / 2;
            tree.Remove(items[index]);
            items.RemoveAt(index);
        }
        Assert.Empty(Items(tree));
    }

    [Theory]
    [InlineData(eBinaryHeapBuildMode.kN)]
    [InlineData(eBinaryHeapBuildMode.kNLog)]
    public void AHeapPopsInOrderAfterRemovalsAndChangedScores(eBinaryHeapBuildMode mode)
    {
        List<Item> items = RandomItems();
        var heap = new BinaryHeap<Item>(0, eBinaryHeapSortMode.kMax);
        heap.Insert([.. items], mode);
        heap.Sort(eBinaryHeapSortMode.kMin);
        for (int i = 0; i < 10; i++)
        {
            heap.RemoveAt(items[i].heapIndex);
            items[^(i + 1)].sortScore = i * 4 - 10;
            items[^(i + 1)].RebuildHeap(heap);
        }

        Assert.Equal(items.Skip(10).Select(item => item.sortScore).Order(), Drain(heap).Select(item => item.sortScore));
    }

    [Fact]
    public void TiesLeaveAHeapInItsOwnOrder()
    {
        Item a = new(), b = new(), c = new();
        var heap = new BinaryHeap<Item>(1, eBinaryHeapSortMode.kMin);
        Array.ForEach([a, b, c], heap.Insert);

        Assert.Equal([a, c, b], Drain(heap));
    }

    private static List<Item> RandomItems()
    {
        var random = new Random(3);
        return [.. Enumerable.Range(0, 50).Select(_ => new Item { sortScore = random.Next(20) })];
    }

    private static IEnumerable<T?> Items<T>(Iteratable<T> container)
    {
        for (Iterator<T> walk = container.Iterator(); walk.HasNext;)
            yield return walk.Next;
    }

    private static List<Item> Drain(BinaryHeap<Item> heap)
    {
        List<Item> popped = [];
        while (heap.Pop() is { } item)
            popped.Add(item);
        return popped;
    }

    private sealed class Item : IBinaryHeapElement, IBinarySearchTreeElement
    {
        public float sortScore { get; set; }

        public int heapIndex { get; set; }

        float IBinarySearchTreeElement.SortScore => sortScore;

        public void RebuildHeap<T>(BinaryHeap<T> heap) where T : class, IBinaryHeapElement =>
            heap.RebuildAtIndex(heapIndex);
    }
}
