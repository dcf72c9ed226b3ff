using Tern.UI;

namespace Ostrel;

/// <summary>
/// Pooled scroll content that grows where the view reaches past it, and shrinks where it is far out of view.
/// </summary>
public class ListView : LoopScrollRect
{
    protected override void OnStart()
    {
        var fitting = m_Direction == Direction.kVertical ? GridConstraint.FixedColumns : GridConstraint.FixedRows;
        if (Content?.Get<GridLayout>() is { } grid && grid.Constraint != fitting)
            Log.e("The grid of the list {0} needs the constraint {1}.", Name, fitting);
    }

    /// <summary>
    /// A line is one cell, or one row or column of a grid, whose cells would change places if it were split.
    /// </summary>
    protected override bool UpdateItems()
    {
        var (atStart, atEnd) = (RoomAtStart, RoomAtEnd);

        // Nothing is taken away while the list is pulled past an end: it is about to spring back, and content cut
        // down to one line would spring back to the wrong end.
        return (atEnd > 0 && AddLineAtEnd())
            || (atStart > 0 && AddLineAtStart())
            || (atEnd < -threshold && atStart <= 0 && RemoveLineAtEnd())
            || (atStart < -threshold && atEnd <= 0 && RemoveLineAtStart());
    }
}
