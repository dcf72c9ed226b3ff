/*
 * Keeps items in a binary search tree: an item whose score is below a node's belongs to its left,
 * any other to its right. Insertion, search and removal descend by that one comparison, and Attach
 * writes a link in both directions, so that parents and sides agree with the children. Iterator
 * and Accept share one in-order walk, which uses a stack instead of recursion. Nothing rebalances,
 * so items inserted in ascending order form a chain.
 */
using System;
using System.Collections.Generic;

namespace Ostrel;

/// <summary>An unbalanced search tree by ascending score. Equal scores keep their order of insertion.</summary>
public sealed class SimpleBinarySearchTree<T> : Iteratable<T> where T : IBinarySearchTreeElement
{
    private const string NullItemMessage = "BinarySearchTree Not Support Insert Null Object";

    public delegate void DataVisitor(T item);

    /// <summary>Where a node hangs.</summary>
    public enum eNodeType
    {
        kLeft,
        kRight,
        kRoot,
    }

    private Node? m_HeadNode;

    public Node? HeadNode => m_HeadNode;

    /// <summary>
    /// Inserts in array order. A null item throws only when its turn comes, so the items before it
    /// stay in the tree.
    /// </summary>
    public void Insert(T[] items) =>
        Array.ForEach(items ?? throw new ArgumentNullException(null, NullItemMessage), Insert);

    public void Insert(T item)
    {
        if (item is null)
            throw new ArgumentNullException(null, NullItemMessage);

        // Descends to a free place: below a 5, a 3 goes left and another 5 goes right. In an empty
        // tree the parent stays null and the item becomes the root.
        Node? parent = null;
        for (var node = HeadNode; node is not null; node = node.ChildTowards(item))
            parent = node;
        Attach(new Node(item), parent, parent?.SideOf(item) ?? eNodeType.kRoot);
    }

    /// <summary>The node at or below <paramref name="start"/> that holds an item equal to the given one.</summary>
    public Node? Find(Node? start, T? item)
    {
        if (item is null)
            return null;

        var node = start;
        // Follows only the side the item's score points to, so other items with the same score are
        // passed on the way right.
        while (node is not null && !EqualityComparer<T>.Default.Equals(node.Data, item))
            node = node.ChildTowards(item);
        return node;
    }

    public void Remove(T? item)
    {
        if (item is null)
            return;

        if (Find(HeadNode, item) is not { } node)
        {
            Console.WriteLine("Not Find DeleteNode");
            return;
        }

        // Scores on the left are all below those on the right, so the left subtree fits under the
        // right side's smallest node, whose left place is free. Removing 5 from 5(3, 8(6)) hangs 3
        // under 6, then puts 8 where 5 was.
        if (node is { LeftChild: { } left, RightChild: { } right })
            Attach(left, GetMinNode(right), eNodeType.kLeft);
        // With no child this passes null, which empties the parent's place or the whole tree.
        Attach(node.RightChild ?? node.LeftChild, node.Parent, node.NodeType);
    }

    public Node GetMinNode(Node node)
    {
        while (node.LeftChild is { } left)
            node = left;
        return node;
    }

    public Iterator<T> Iterator() => new BinarySearchTreeIterator(HeadNode);

    public void Accept(DataVisitor visitor)
    {
        var walk = new BinarySearchTreeIterator(HeadNode);
        while (walk.NextNode() is { } node)
            visitor(node.Data);
    }

    private void Attach(Node? node, Node? parent, eNodeType side)
    {
        node?.SetParent(parent, side);
        if (parent is null)
            m_HeadNode = node;
        else if (side == eNodeType.kLeft)
            parent.LeftChild = node;
        else
            parent.RightChild = node;
    }

    /// <summary>An item with its place in the tree.</summary>
    public sealed class Node(T data)
    {
        public Node? LeftChild { get; internal set; }
        public Node? RightChild { get; internal set; }

        private Node? m_Parent;
        private eNodeType m_NodeType;
        private readonly T m_Data = data;

        public T Data => m_Data;
        public Node? Parent => m_Parent;
        public eNodeType NodeType => m_NodeType;
        public float SortScore => m_Data.SortScore;
        public bool IsLeaf => LeftChild is null && RightChild is null;

        internal void SetParent(Node? parent, eNodeType type) => (m_Parent, m_NodeType) = (parent, type);

        internal eNodeType SideOf(T item) => item.SortScore < SortScore ? eNodeType.kLeft : eNodeType.kRight;

        internal Node? ChildTowards(T item) => SideOf(item) == eNodeType.kLeft ? LeftChild : RightChild;
    }

    private sealed class BinarySearchTreeIterator : Iterator<T>
    {
        private readonly Node? m_HeadNode;
        private Node? m_Current;
        /// <summary>
        /// Holds nodes whose left side is being walked and which are still to be given.
        /// </summary>
        private readonly SimpleStack<Node> m_Stack = new();

        public BinarySearchTreeIterator(Node? root)
        {
            m_HeadNode = root;
            m_Current = m_HeadNode;
        }

        public bool HasNext => m_Current is not null || !m_Stack.IsEmpty;

        public T? Next => NextNode() is { } node ? node.Data : default;

        public Node? NextNode()
        {
            for (; m_Current is not null; m_Current = m_Current.LeftChild)
                m_Stack.Push(m_Current);

            var node = m_Stack.Pop();
            m_Current = node?.RightChild;
            return node;
        }
    }
}
