using System;
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// A scroll view whose content holds only the cells near the view, taken from pools and placed by the content's own
/// <see cref="LayoutGroup"/>. Unlike an <see cref="IUListView"/>, it need not know the size of any item beforehand.
/// </summary>
public abstract class LoopScrollRect : ScrollView
{
    private const float ThresholdPerLineLength = 1.1f;

    /// <summary>
    /// The template of every cell, unless <see cref="cellTemplateDelegate"/> is set. Its name is its pool's.
    /// </summary>
    [Wired] public SceneObject? m_TemplateObject;

    [Wired] public LoopScrollBar? m_ScrollBar;
    public Direction m_Direction;
    public int totalCount;

    /// <summary>How far the content may reach beyond the view before cells are taken away.</summary>
    public float threshold = 100;

    /// <summary>Fills the view from the last item backwards, and lets a short list rest at the far edge.</summary>
    public bool reverseDirection;

    public CellTemplateDelegate? cellTemplateDelegate;
    public CellUpdateDelegate? cellUpdateDelegate;

    private readonly List<(UIRect Root, string PoolName)> m_Cells = [];
    private SceneObjectPoolGroup? m_Pools;
    private int m_FirstIndex;
    private bool m_IsFilled;

    public delegate (string PoolName, SceneObject Template) CellTemplateDelegate(int index);

    public delegate void CellUpdateDelegate(UIRect root, int index);

    public enum Direction
    {
        kVertical,
        kHorizontal,
    }

    public float rubberScale
    {
        get => RubberScale;
        set => RubberScale = value;
    }

    /// <summary>
    /// How far the view reaches beyond the first cell; negative while that cell reaches beyond the view.
    /// </summary>
    protected float RoomAtStart => StartOf(ContentBounds) + PaddingAtStart - StartOf(ViewBounds);

    /// <summary>
    /// How far the view reaches beyond the last cell; negative while that cell reaches beyond the view.
    /// </summary>
    protected float RoomAtEnd => EndOf(ViewBounds) - EndOf(ContentBounds) + Group.Padding.Total[Along] - PaddingAtStart;

    protected LayoutGroup Group => Content?.Require<LayoutGroup>()
        ?? throw new InvalidOperationException($"{Object.Path} has no content.");

    private bool IsVertical => m_Direction == Direction.kVertical;

    private int Along => IsVertical ? 1 : 0;

    /// <summary>The way from the first item towards the last.</summary>
    private Vector2 Onward => IsVertical ? -Vector2.UnitY : Vector2.UnitX;

    private float PaddingAtStart => IsVertical ? Group.Padding.Top : Group.Padding.Left;

    private int PerLine => Group is GridLayout grid ? Math.Max(grid.ConstraintCount, 1) : 1;

    private int EndIndex => m_FirstIndex + m_Cells.Count;

    /// <summary>The items that have no cell are taken to be as long as those that have.</summary>
    private float LengthPerItem => ContentBounds.Size[Along] / Math.Max(m_Cells.Count, 1);

    /// <summary>How much of the whole list lies before the view.</summary>
    private float PassedLength => LengthPerItem * m_FirstIndex + StartOf(ViewBounds) - StartOf(ContentBounds);

    private SceneObjectPoolGroup Pools => m_Pools ??= new SceneObjectPoolGroup(Transform);

    /// <summary>Null while the item has no cell.</summary>
    public UIRect? GetCellAtIndex(int index) =>
        index >= m_FirstIndex && index < EndIndex ? m_Cells[index - m_FirstIndex].Root : null;

    /// <summary>Gives every cell back. The view stays empty until it is refilled.</summary>
    public void ClearCells()
    {
        m_IsFilled = false;
        RecycleCells(0, m_Cells.Count);
    }

    /// <summary>Fills the shown cells again where they are.</summary>
    public void RefreshCells()
    {
        if (m_IsFilled && EndIndex > totalCount)
        {
            // The list has become shorter than what is shown of it.
            RefillCells(reverseDirection ? 0 : m_FirstIndex);
            return;
        }

        for (int i = 0; i < m_Cells.Count; i++)
            cellUpdateDelegate?.Invoke(m_Cells[i].Root, m_FirstIndex + i);
    }

    /// <summary>Builds the view anew from an item, which is counted from the end in a reversed list.</summary>
    public void RefillCells(int startIndex = 0)
    {
        int last = Math.Max(totalCount - 1, 0);
        Refill(Math.Clamp(reverseDirection ? last - startIndex : startIndex, 0, last), atEnd: reverseDirection);
    }

    /// <summary>Jumps to a share of the way from the first item to the last.</summary>
    internal void ScrollTo(float share)
    {
        float itemsOutOfView = totalCount - ViewBounds.Size[Along] / LengthPerItem;
        if (!m_IsFilled || itemsOutOfView <= 0)
            return;

        // The items' lengths are only estimated, and the end has to be reached all the same.
        if (share >= 1)
        {
            Refill(totalCount - 1, atEnd: true);
            return;
        }

        float item = share * itemsOutOfView;
        Refill((int)item, atEnd: false);
        ShiftContent(Onward * (PassedLength - item * LengthPerItem));
        ExtendContent();
        KeepWithinEnds();
    }

    /// <summary>Adds or removes one line of cells where that is due. False when nothing was.</summary>
    protected abstract bool UpdateItems();

    protected override void ExtendContent()
    {
        if (!m_IsFilled)
            return;

        while (UpdateItems())
        {
        }
        ShowOnScrollBar();
    }

    protected bool AddLineAtEnd()
    {
        int count = Math.Min(PerLine - m_Cells.Count % PerLine, totalCount - EndIndex);
        if (count <= 0)
            return false;

        var before = ContentBounds;
        for (int i = 0; i < count; i++)
            TakeCell(m_Cells.Count);
        Rearrange(before, keepEnd: false);
        return true;
    }

    protected bool AddLineAtStart()
    {
        if (m_FirstIndex <= 0)
            return false;

        var before = ContentBounds;
        int count = Math.Min(PerLine, m_FirstIndex);
        m_FirstIndex -= count;
        for (int i = 0; i < count; i++)
            TakeCell(i);
        Rearrange(before, keepEnd: true);
        return true;
    }

    protected bool RemoveLineAtEnd()
    {
        if (m_Cells.Count <= PerLine)
            return false;

        var before = ContentBounds;
        int count = (m_Cells.Count - 1) % PerLine + 1;
        RecycleCells(m_Cells.Count - count, count);
        Rearrange(before, keepEnd: false);
        return true;
    }

    protected bool RemoveLineAtStart()
    {
        if (m_Cells.Count <= PerLine)
            return false;

        var before = ContentBounds;
        RecycleCells(0, PerLine);
        m_FirstIndex += PerLine;
        Rearrange(before, keepEnd: true);
        return true;
    }

    private float StartOf(Rect rect) => IsVertical ? -rect.Max.Y : rect.Min.X;

    private float EndOf(Rect rect) => StartOf(rect) + rect.Size[Along];

    private bool HasRoomAt(bool end) => (end ? RoomAtEnd : RoomAtStart) > 0;

    /// <summary>Builds the view anew with an item at one of its edges.</summary>
    private void Refill(int item, bool atEnd)
    {
        ClearCells();
        StopMovement();
        PrepareContent();

        m_FirstIndex = item - item % PerLine;
        AddLineAtEnd();
        m_IsFilled = true;
        FillFromEdge(atEnd);
        KeepWithinEnds();
    }

    // When too few items follow, those before fill the rest. If all of them cannot, the list rests where it began.
    private void KeepWithinEnds()
    {
        if (HasRoomAt(!reverseDirection))
            FillFromEdge(!reverseDirection);
        if (HasRoomAt(reverseDirection))
            FillFromEdge(reverseDirection);
    }

    private void FillFromEdge(bool end)
    {
        ShiftContent(Onward * Distance(ContentBounds, ViewBounds, end));
        ExtendContent();
    }

    /// <summary>How far onward the start or the end of one rectangle lies from that of another.</summary>
    private float Distance(Rect from, Rect to, bool end) => end ? EndOf(to) - EndOf(from) : StartOf(to) - StartOf(from);

    private void PrepareContent()
    {
        var group = Group;
        (Vertical, Horizontal) = (IsVertical, !IsVertical);
        group.FitHeight |= Vertical;
        group.FitWidth |= Horizontal;

        // Content that is shorter than the view rests on the side of its pivot.
        group.UIRect.Pivot = group.UIRect.Pivot.WithElement(Along, IsVertical != reverseDirection ? 1 : 0);
        group.Arrange();
    }

    /// <summary>Lays the changed content out, so that the cells which remain do not move on the screen.</summary>
    private void Rearrange(Rect before, bool keepEnd)
    {
        Group.Arrange();
        var after = ContentBounds;
        ShiftContent(Onward * Distance(after, before, keepEnd));

        // Or a long line would be taken away as soon as it was added.
        float lineLength = Math.Abs(after.Size[Along] - before.Size[Along]);
        if (lineLength > threshold)
            threshold = lineLength * ThresholdPerLineLength;
    }

    private void TakeCell(int place)
    {
        int index = m_FirstIndex + place;
        var (poolName, template) = TemplateOf(index);
        if (!Pools.HasPool(poolName))
            Pools.AddPool(poolName, template, maxCount: 0, initCount: 0);

        var root = (Pools.Allocate(poolName) ?? template.Copy(Content)).Require<UIRect>();
        root.SetParent(Content, keepWorldPose: false);
        root.SiblingIndex = place;
        root.LocalScale = template.Transform.LocalScale;
        root.Object.Active = true;
        m_Cells.Insert(place, (root, poolName));
        cellUpdateDelegate?.Invoke(root, index);
    }

    private (string PoolName, SceneObject Template) TemplateOf(int index) =>
        cellTemplateDelegate?.Invoke(index) ?? (m_TemplateObject is { } template
            ? (template.Name, template)
            : throw new InvalidOperationException($"{Object.Path} has no cell template."));

    private void RecycleCells(int first, int count)
    {
        for (int i = first; i < first + count; i++)
            Pools.Recycle(m_Cells[i].PoolName, m_Cells[i].Root.Object);
        m_Cells.RemoveRange(first, count);
    }

    private void ShowOnScrollBar()
    {
        float length = Math.Max(LengthPerItem * totalCount, 1);
        m_ScrollBar?.Show(this, PassedLength / length, ViewBounds.Size[Along] / length);
    }
}
