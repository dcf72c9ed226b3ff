using System;
using System.Numerics;

namespace Ostrel;

/// <summary>
/// A list in one line whose item view gives each item a size of its own. A gap lies before each item.
/// </summary>
public class USimpleDiffSizeListView : UTemplateListView
{
    public Alignment alignment;

    public override Vector2 GetItemSize(int index) => itemView.GetItemSize(index);

    public override Vector2 GetContentSize() => ContentOfLength(LengthOfFirst(lstCount));

    public override Vector2 GetItemAnchorPos(int index) =>
        PositionInLine(LengthOfFirst(index) + spacing[Along], GetItemSize(index), alignment);

    public override int GetStartIndex()
    {
        float offset = ScrollOffset;
        float end = layout == Layout.Vertical ? spacing.Y : -spacing.X;
        for (int index = 0; index < lstCount; index++)
        {
            end += PitchOf(index);
            if (end > offset)
                return index;
        }
        return 0;
    }

    public override int GetMaxShowItemNum()
    {
        // A long first item may be all but out of view, and then the ones after it have to fill the view alone.
        int start = GetStartIndex();
        return Math.Max(CountToFillView(start), CountToFillView(start + 1)) + 1;
    }

    private float PitchOf(int index) => (GetItemSize(index) + spacing)[Along];

    private float LengthOfFirst(int count)
    {
        float length = 0;
        for (int index = 0; index < count; index++)
            length += PitchOf(index);
        return length;
    }

    private int CountToFillView(int first)
    {
        int count = 0;
        for (float length = 0; length < scrollRectSize[Along] && first + count < lstCount; count++)
            length += PitchOf(first + count);
        return count;
    }
}
