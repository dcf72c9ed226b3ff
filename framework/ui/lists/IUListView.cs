using System;
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// Shows a list of any length on just enough cells to fill a scroll view, and reuses them as it scrolls. Its owner
/// sets the cell renderer and then the data count. Subclasses decide where the items lie.
/// </summary>
public abstract partial class IUListView : Component, IPointerClickHandler
{
    private static readonly Color s_MaskColor = Color.FromBytes(0, 0, 0, 5);

    /// <summary>The cell template, with an <see cref="IUListItemView"/> on its root.</summary>
    [Wired] public SceneObject itemTemplate = null!;

    public Layout layout;
    public Vector2 padding;
    public Vector2 spacing;

    /// <summary>Makes the view clip its content.</summary>
    public bool needMask;

    /// <summary>Null takes the one on this object.</summary>
    [Wired] public ScrollView? m_ScrollRect;

    /// <summary>Null makes one.</summary>
    [Wired] public UIRect? content;

    [Wired] public UIRect? viewPort;

    public CellRenderer? m_CellRenderer;

    private readonly List<CellHandler> m_CellHandlerList = [];
    private int m_PreDataIndexMin = int.MaxValue;
    private int m_PreDataIndexMax = int.MinValue;
    private int lastStartInex = -1;

    /// <summary>Fills a cell with the data of an item.</summary>
    public delegate void CellRenderer(UIRect root, int index);

    public bool initialized { get; private set; }

    /// <summary>The size that the scroll view had when the list was set up.</summary>
    protected Vector2 scrollRectSize { get; private set; }

    protected int lstCount { get; private set; }

    /// <summary>The component of a vector that lies along the list.</summary>
    protected int Along => layout == Layout.Vertical ? 1 : 0;

    protected int Across => 1 - Along;

    /// <summary>How far the content has been scrolled from its beginning.</summary>
    protected float ScrollOffset =>
        (layout == Layout.Vertical ? content?.AnchoredPosition.Y : -content?.AnchoredPosition.X) ?? 0;

    public void SetCellRenderer(CellRenderer? renderer) => m_CellRenderer = renderer;

    /// <summary>Sets the number of items and draws every visible one again.</summary>
    public void SetDataCount(int count)
    {
        if (!initialized)
            Init();
        initialized = true;

        foreach (var cell in m_CellHandlerList)
            cell.dataIndex = CellHandler.Free;
        (m_PreDataIndexMin, m_PreDataIndexMax) = (int.MaxValue, int.MinValue);
        lastStartInex = -1;
        lstCount = m_Snap.count = count;
        RefreshListView();
    }

    /// <summary>
    /// Brings the cells up to date with the scroll position. Items already drawn are not drawn again.
    /// </summary>
    public void ForceUpdateList()
    {
        if (!initialized)
            return;
        RefreshListView();
        lastStartInex = GetStartIndex();
    }

    /// <summary>Null while the item has no cell.</summary>
    public UIRect? GetCellRootByIndex(int index) => index < 0 ? null : FindCell(index)?.root;

    public int GetCurrentShowItemNum() => Math.Min(GetMaxShowItemNum(), lstCount - GetStartIndex());

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (!initialized || content == null || !content.TryScreenToLocal(pointer.Position, out var local))
            return;

        var point = local - content.Rect.Center;
        int start = Math.Max(GetStartIndex(), 0);
        for (int index = start, end = start + GetCurrentShowItemNum(); index < end; index++)
        {
            // Both edges belong to an item, so a click on the edge between two hits the first.
            var (distance, half) = (Vector2.Abs(point - GetItemAnchorPos(index)), GetItemSize(index) / 2);
            if (distance.X <= half.X && distance.Y <= half.Y)
            {
                OnClick(index);
                return;
            }
        }
    }

    /// <summary>Runs once, from the first <see cref="SetDataCount"/>.</summary>
    public virtual void Init()
    {
        var view = m_ScrollRect ??= Require<ScrollView>();
        view.Scrolled += OnValueChanged;
        view.Vertical = layout == Layout.Vertical;
        view.Horizontal = layout == Layout.Horizontal;
        view.Content = PrepareContent();
        scrollRectSize = view.UIRect.Size;

        if (!needMask)
            return;
        Object.Add(new Image { Color = s_MaskColor });
        Object.GetOrAdd<ClipMask>();
    }

    public virtual void AdjustViewportSize(Vector2 contentSize) { }

    public virtual void OnClick(int index) { }

    /// <summary>After each refresh: how far through the list the view is, from 0 to 1.</summary>
    public virtual void OnProgress(float progress) { }

    public virtual int GetDataCount() => lstCount;

    /// <summary>How many cells cover the view at its present position.</summary>
    public abstract int GetMaxShowItemNum();

    public abstract Vector2 GetContentSize();

    /// <summary>The middle of an item, measured from the middle of the content.</summary>
    public abstract Vector2 GetItemAnchorPos(int index);

    /// <summary>The first item in view.</summary>
    public abstract int GetStartIndex();

    /// <summary>
    /// An item object for owners that fill the content themselves. It is none of the list's own cells. A negative
    /// index gives none.
    /// </summary>
    public abstract SceneObject? GetItemObject(UIRect content, int index);

    /// <summary>Deactivates the objects of <see cref="GetItemObject"/> that are not needed.</summary>
    public abstract void HideNonuseableItems();

    public abstract Vector2 GetItemSize(int index);

    protected override void OnDestroy() => m_ScrollRect?.Scrolled -= OnValueChanged;

    private UIRect PrepareContent()
    {
        if (content == null)
        {
            content = UIRect.Create("content", Transform);
            content.Object.Layer = LayerDefine.LAYER_UI;
        }
        content.AnchorMin = content.AnchorMax = content.Pivot = Anchor.TopLeft;
        content.LocalPosition = Vector3.Zero;
        content.AnchoredPosition = Vector2.Zero;
        content.LocalScale = Vector3.One;
        return content;
    }

    private void OnValueChanged(Vector2 position)
    {
        int start = GetStartIndex();
        if (start >= 0 && start != lastStartInex)
            ForceUpdateList();
    }

    private void RefreshListView()
    {
        var contentSize = GetContentSize();
        AdjustViewportSize(contentSize);
        content?.SizeDelta = contentSize;

        int start = Math.Max(GetStartIndex(), 0);
        int maxShown = GetMaxShowItemNum();
        ShowItems(start, Math.Min(start + maxShown, lstCount));
        OnProgress(Maths.Clamp01((start + 1f) / Math.Max(GetDataCount() - maxShown + 2, 1)));
    }

    private void ShowItems(int start, int end)
    {
        foreach (var cell in m_CellHandlerList)
        {
            if (cell.dataIndex < start || cell.dataIndex >= end)
                cell.dataIndex = CellHandler.Free;
        }

        for (int index = start; index < end; index++)
        {
            if (index < m_PreDataIndexMin || index > m_PreDataIndexMax)
                Draw(FindCell(CellHandler.Free) ?? BuildCell(), index);
        }
        (m_PreDataIndexMin, m_PreDataIndexMax) = (start, end - 1);

        foreach (var cell in m_CellHandlerList)
            cell.UpdateActivityState();
    }

    private void Draw(CellHandler cell, int index)
    {
        cell.dataIndex = index;
        cell.UpdatePosition(GetItemAnchorPos(index));
        m_CellRenderer?.Invoke(cell.root, index);
    }

    private CellHandler? FindCell(int dataIndex)
    {
        foreach (var cell in m_CellHandlerList)
        {
            if (cell.dataIndex == dataIndex)
                return cell;
        }
        return null;
    }

    private CellHandler BuildCell()
    {
        var cell = new CellHandler(itemTemplate.Copy(content).Require<UIRect>());
        m_CellHandlerList.Add(cell);
        return cell;
    }
}
