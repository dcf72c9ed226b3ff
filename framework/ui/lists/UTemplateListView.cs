using System;
using System.Collections.Generic;
using System.Numerics;
using Tern;
using Tern.UI;

namespace Ostrel;

/// <summary>
/// What the list layouts share: the template's item view, spare item objects, and placing along an axis.
/// </summary>
public abstract class UTemplateListView : IUListView
{
    protected List<SceneObject> lstItems { get; set; } = [];

    protected IUListItemView itemView => field ??= itemTemplate.Require<IUListItemView>();

    private Vector2 ContentSize => content?.Size ?? Vector2.Zero;

    public override SceneObject? GetItemObject(UIRect content, int index)
    {
        if (index < 0)
        {
            Log.e("No item object has the index {0}.", index);
            return null;
        }
        if (index >= lstItems.Count)
        {
            index = lstItems.Count;
            lstItems.Add(itemTemplate.Copy(content));
        }
        lstItems[index].Active = true;
        return lstItems[index];
    }

    public override void HideNonuseableItems() => HideItemsFrom(lstCount);

    protected void HideItemsFrom(int first)
    {
        for (int i = first; i < lstItems.Count; i++)
            lstItems[i].Active = false;
    }

    /// <summary>An index that lies outside the list gives the first item.</summary>
    protected int InListOrFirst(int index) => index > 0 && index < lstCount ? index : 0;

    /// <summary>The size of content that has a length, and is as broad as the view.</summary>
    protected Vector2 ContentOfLength(float length) => scrollRectSize.WithElement(Along, length);

    /// <summary>The length of some lines of equal items, with a gap between each two.</summary>
    protected float LengthOf(int lines, Vector2 itemSize) =>
        lines * itemSize[Along] + Math.Max(lines - 1, 0) * spacing[Along];

    /// <summary>The position of an item whose top left corner lies so far right of and below the content's.</summary>
    protected Vector2 PositionFromCorner(Vector2 distance, Vector2 size) =>
        (distance - (ContentSize - size) / 2) * new Vector2(1, -1);

    /// <summary>The position of an item that has a line to itself and begins at a distance along the list.</summary>
    protected Vector2 PositionInLine(float distance, Vector2 size, Alignment alignment)
    {
        int side = (layout, alignment) switch
        {
            (Layout.Vertical, Alignment.Left) or (Layout.Horizontal, Alignment.Top) => -1,
            (Layout.Vertical, Alignment.Right) or (Layout.Horizontal, Alignment.Bottom) => 1,
            _ => 0,
        };
        return PositionFromCorner(new Vector2(distance), size)
            .WithElement(Across, side * (ContentSize - size)[Across] / 2);
    }
}
