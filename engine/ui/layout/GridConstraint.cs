namespace Tern.UI;

/// <summary>What decides the shape of a <see cref="GridLayout"/>.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit, filled row by row.</summary>
    Flexible,

    /// <summary>A given number of columns, filled row by row.</summary>
    FixedColumns,

    /// <summary>A given number of rows, filled column by column.</summary>
    FixedRows,
}
