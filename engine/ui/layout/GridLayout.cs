/*
 * Sets children out in equal cells, line by line. The base class calls Measure for the block's
 * size, then Arrange with its top left corner. Both count in lines, which Cells turns into columns
 * and rows.
 */
using System;
using System.Collections.Generic;
using System.Numerics;

namespace Tern.UI;

/// <summary>Gives every child the same size and a cell of a grid.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float Tolerance = 0.001f;

    public Vector2 CellSize { get; set; } = new(100);

    public Vector2 Spacing { get; set; }

    public GridConstraint Constraint { get; set; }

    /// <summary>The number of columns or rows that <see cref="Constraint"/> fixes.</summary>
    public int ConstraintCount { get; set; } = 1;

    private Vector2 Pitch => CellSize + Spacing;

    /// <summary>
    /// Room 320 with cells of 100 and gaps of 10 gives 330 / 110 = 3. FitWidth makes the quotient
    /// whole, so Tolerance keeps rounding from dropping a column between Measure and Arrange.
    /// </summary>
    private int CellsPerLine => Math.Max(
        1, Constraint == GridConstraint.Flexible ? (int)((Room.X + Spacing.X + Tolerance) / Pitch.X) : ConstraintCount);

    protected override Vector2 Measure(List<UIRect> children)
    {
        if (children.Count == 0)
            return Vector2.Zero;
        int perLine = CellsPerLine;
        // Rounds the line count up: 7 children at 3 per line take 3 lines. The last gap is taken
        // off.
        return Cells(Math.Min(perLine, children.Count), (children.Count + perLine - 1) / perLine) * Pitch - Spacing;
    }

    protected override void Arrange(List<UIRect> children, Vector2 corner, Vector2 block)
    {
        int perLine = CellsPerLine;
        for (int i = 0; i < children.Count; i++)
            Put(children[i], corner + Cells(i % perLine, i / perLine) * Pitch, CellSize);
    }

    private Vector2 Cells(int inLine, int lines) =>
        Constraint == GridConstraint.FixedRows ? new Vector2(lines, inLine) : new Vector2(inLine, lines);
}
