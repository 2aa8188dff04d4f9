/*
 * Numbers the children across, then down, through cells of equal size; Measure and Arrange share
 * ColumnCount, so the size reported matches the placement.
 */
namespace Zorvane.Engine;

/// <summary>Puts children in cells of one size, row by row.</summary>
public sealed class GridLayout : LayoutGroup
{
    [Authored]
    public Vector2 CellSize { get; set => Relayout(ref field, value); } = new(100);

    /// <summary>The cells in a row; 0 for as many as fit.</summary>
    [Authored]
    public int Columns { get; set => Relayout(ref field, value); }

    /// <summary>
    /// A row has one gap fewer than cells, hence the extra spacing: 320 wide with cells of 100 and
    /// gaps of 10 gives 330 / 110 = 3. The 0.01 keeps rounding from losing a column.
    /// </summary>
    int ColumnCount => Columns > 0 ? Columns : Math.Max(1, (int)((InnerSize.X + Spacing + 0.01f) / (CellSize.X + Spacing)));

    private protected override float Measure(Axis axis, List<RectTransform> members)
    {
        var columns = ColumnCount;
        // Rows round up: 7 children in 3 columns take 3 rows.
        var cells = axis == Axis.Horizontal ? Math.Min(columns, members.Count) : (members.Count + columns - 1) / columns;
        return MathF.Max(0, cells * (CellSize[(int)axis] + Spacing) - Spacing);
    }

    private protected override void Arrange(Axis axis, List<RectTransform> members)
    {
        var (columns, length) = (ColumnCount, CellSize[(int)axis]);
        var start = Aligned(axis, Measure(axis, members));
        for (var i = 0; i < members.Count; i++)
        {
            var cell = axis == Axis.Horizontal ? i % columns : i / columns;
            Place(members[i], axis, start + cell * (length + Spacing), length);
        }
    }
}
