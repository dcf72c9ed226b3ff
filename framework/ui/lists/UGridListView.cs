/*
 * Arranges equal items in lines across the scroll direction and derives from the scroll offset
 * which ones to show. Init must run first: it measures one item and settles the counts per row and
 * column, which then stay fixed until it runs again. Indices, positions and content length all
 * follow from those figures.
 */
using System;
using System.Numerics;

namespace Ostrel;

/// <summary>A grid of equal items, filled line by line.</summary>
public class UGridListView : UTemplateListView
{
    private const int SpareLines = 2;

    /// <summary>The items in one row; 0 or less for as many as fit.</summary>
    public int m_MaxRow;

    /// <summary>The items in one column; 0 or less for as many as fit.</summary>
    public int m_MaxCol;

    public int numPerRow { get; private set; } = 1;

    public int numPerColumn { get; private set; } = 1;

    public Vector2 itemSize { get; private set; }

    private Vector2 Pitch => itemSize + spacing;

    private int PerLine => layout == Layout.Vertical ? numPerRow : numPerColumn;

    public override void Init()
    {
        base.Init();
        itemSize = itemView.GetItemSize(-1);

        var fitting = scrollRectSize / Pitch;
        int perRow = m_MaxRow > 0 ? m_MaxRow : (int)fitting.X;
        int perColumn = m_MaxCol > 0 ? m_MaxCol : (int)fitting.Y;
        // Both counts end up at least 1, because PerLine serves as a divisor.
        if (perRow <= 0 || perColumn <= 0)
            Log.e("The scroll view is too small to hold one item:{0}", Name);
        (numPerRow, numPerColumn) = (Math.Max(perRow, 1), Math.Max(perColumn, 1));
    }

    public override int GetMaxShowItemNum() => PerLine * ((int)(scrollRectSize[Along] / itemSize[Along]) + SpareLines);

    /// <summary>
    /// With 3 per line, a pitch of 100 and an offset of 250, this is 3 * 2 = 6.
    /// </summary>
    public override int GetStartIndex() => InListOrFirst(PerLine * (int)(ScrollOffset / Pitch[Along]));

    /// <summary>
    /// Rounds a part-filled line up: 7 items at 3 per line take 9 / 3 = 3 lines.
    /// </summary>
    public override Vector2 GetContentSize() => ContentOfLength(LengthOf((lstCount + PerLine - 1) / PerLine, itemSize));

    public override Vector2 GetItemAnchorPos(int index)
    {
        var (line, inLine) = Math.DivRem(index, PerLine);
        return PositionFromCorner(new Vector2(inLine).WithElement(Along, line) * Pitch, itemSize) + padding;
    }

    public override Vector2 GetItemSize(int index) => itemSize;
}
