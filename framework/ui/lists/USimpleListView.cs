/*
 * Places equal items one after another, turning indices into distances and back through the pitch,
 * one item plus one gap. Init has to measure the item before the other methods can give useful
 * results. A short centred list also gets a viewport cut down to its content.
 */
using System;
using System.Numerics;

namespace Ostrel;

/// <summary>A list of equal items in one line.</summary>
public class USimpleListView : UTemplateListView
{
    public Alignment alignment;

    /// <summary>
    /// Remembers a shrink, so that the full size is restored once and an untouched viewport is left
    /// alone.
    /// </summary>
    private bool m_IsViewportShrunk;

    public Vector2 itemSize { get; private set; }

    private float Pitch => (itemSize + spacing)[Along];

    public override void Init()
    {
        base.Init();
        itemSize = itemView.GetItemSize(-1);
        lstItems = [];
    }

    /// <summary>
    /// The extra item covers a first one partly scrolled off: a view of 350 at a pitch of 100 gives
    /// 4 + 1.
    /// </summary>
    public override int GetMaxShowItemNum() => (int)MathF.Ceiling(scrollRectSize[Along] / Pitch) + 1;

    public override int GetStartIndex() => InListOrFirst((int)(ScrollOffset / Pitch));

    public override Vector2 GetContentSize() => ContentOfLength(LengthOf(lstCount, itemSize) + 2 * padding[Along]);

    public override Vector2 GetItemAnchorPos(int index) => PositionInLine(index * Pitch, itemSize, alignment) + padding;

    public override Vector2 GetItemSize(int index) => itemSize;

    public override void HideNonuseableItems() => HideItemsFrom(GetCurrentShowItemNum());

    /// <summary>Centres a short list. The viewport hangs by its top left corner from the middle of the view.</summary>
    public override void AdjustViewportSize(Vector2 contentSize)
    {
        bool shrinks = alignment == Alignment.Mid && Vector2.LessThanAny(contentSize, scrollRectSize);
        if (viewPort == null || !(shrinks || m_IsViewportShrunk))
            return;

        m_IsViewportShrunk = shrinks;
        var size = shrinks ? contentSize : scrollRectSize;
        viewPort.SizeDelta = size;
        viewPort.AnchoredPosition = new Vector2(-size.X, size.Y) / 2;
    }
}
