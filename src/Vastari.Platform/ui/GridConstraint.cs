namespace Vastari.Platform;

/// <summary>How a <see cref="GridLayoutGroup"/> chooses its number of columns.</summary>
public enum GridConstraint
{
    /// <summary>As many columns as fit the group's width.</summary>
    Flexible,
    /// <summary><see cref="GridLayoutGroup.ConstraintCount"/> columns.</summary>
    FixedColumnCount,
    /// <summary><see cref="GridLayoutGroup.ConstraintCount"/> rows; columns follow from the child count.</summary>
    FixedRowCount,
}
