/*
 * Lays the scaffold out on a grid of nodes: columns along its length, rows upward, and a side of 1
 * or -1. Build first raises the standards, then runs the long ledgers unless the scaffold is
 * trimmed, and last fills the bays between neighbouring columns. Node turns grid indices into
 * positions for all of these, and the spawn callback receives every pole and brick, so nothing is
 * kept here between calls.
 */
namespace Vantorra.Game.Track.Structures;

/// <summary>Builds a scaffold: a pair of standards in each column, ledgers along the rows, and braced bays between.</summary>
internal sealed class Scaffold(ScaffoldParameters settings, SpawnCube spawn)
{
    /// <summary>The foot of the first column, midway between its standards.</summary>
    public required Vector3 Base { get; init; }

    public required Quaternion Rotation { get; init; }

    public required Vector3 Size { get; init; }

    private Vector3 Right => Rotation * Vector3.Right;

    private Vector3 Up => Rotation * Vector3.Up;

    /// <summary>
    /// Rounded up, so the scaffold covers at least its size: 30 m in steps of 7 m gives 5 bays, 6
    /// columns and 35 m.
    /// </summary>
    private int Bays => Scalar.CeilToInt(Size.Z / settings.ScaffoldingHorizontalDivision);

    private int Rows => Scalar.CeilToInt(Size.Y / settings.ScaffoldingVerticalDivision);

    private bool IsTrimmed => settings.ScaffoldingTrimAboveStructure;

    /// <summary>
    /// In the order in which Build reads trimmedHeights, one foot for each height.
    /// </summary>
    public IEnumerable<Vector3> ColumnFeet => Enumerable.Range(0, Bays + 1).Select(column => Node(0, column, 0));

    /// <param name="trimmedHeights">How high each column is when the scaffold is trimmed; without them, the full height.</param>
    public void Build(IReadOnlyList<float>? trimmedHeights = null)
    {
        // A trimmed scaffold needs Bays + 1 heights, because the last bay also looks up the column
        // that closes it.
        float HeightOf(int column) => IsTrimmed && trimmedHeights is not null ? trimmedHeights[column] : Size.Y;

        for (var column = 0; column <= Bays; column++)
            AddStandards(column, HeightOf(column));
        // One pole spans the whole length, which would overshoot columns cut to different heights.
        // Without bays it would have no length.
        for (var row = 0; row < Rows && !IsTrimmed && Bays > 0; row++)
        {
            AddPole(Node(1, 0, row), Node(1, Bays, row), drawEnds: true);
            AddPole(Node(-1, 0, row), Node(-1, Bays, row), drawEnds: true);
        }

        for (var column = 0; column < Bays; column++)
        {
            // The lower of the two columns decides. With heights of 13 m and 20 m and rows 6 m
            // apart, rows 1 and 2 are filled, but row 3 at 18 m is not.
            var headroom = MathF.Min(HeightOf(column), HeightOf(column + 1));
            for (var row = 1; row < Rows && headroom > row * settings.ScaffoldingVerticalDivision; row++)
                AddBay(column, row);
        }
    }

    /// <summary>
    /// Side 0 lies midway between the two standards.
    /// </summary>
    private Vector3 Node(int side, int column, int row) =>
        Base + Rotation * new Vector3(side * Size.X / 2f, 0f, column * settings.ScaffoldingHorizontalDivision)
        + Vector3.Up * (row * settings.ScaffoldingVerticalDivision);

    private void AddStandards(int column, float height)
    {
        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            var foot = Node(side, column, 0);
            spawn(new BoxBeam(foot, foot + Up * height, Right, settings.ScalloldingBasePoleWidth), drawEnds: true);
            if (IsTrimmed)
                AddBrick(foot + Up * height);
        }
    }

    /// <summary>
    /// Fills the level below the given row, which is why Build starts at row 1.
    /// </summary>
    private void AddBay(int column, int row)
    {
        // One diagonal rises and the other falls, so that they cross on each side.
        foreach (var (from, to) in (ReadOnlySpan<(int, int)>)[(row - 1, row), (row, row - 1)])
        {
            AddDiagonal(Node(1, column, from), Node(1, column + 1, to));
            AddDiagonal(Node(-1, column, from), Node(-1, column + 1, to));
        }

        foreach (var side in (ReadOnlySpan<int>)[1, -1])
        {
            AddPole(Node(side, column, row), Node(side, column + 1, row));
            AddBrick(Node(side, column, row));
            AddBrick(Node(side, column + 1, row));
        }
    }

    private void AddDiagonal(Vector3 from, Vector3 to)
    {
        // Each diagonal draws its own number, so a cross may end up with one arm or none.
        if (Rng.Value <= settings.ScaffoldingDiagonalPercentage01)
            AddPole(from, to);
    }

    private void AddPole(Vector3 from, Vector3 to, bool drawEnds = false) =>
        spawn(new BoxBeam(from, to, Right, settings.ScaffoldingSupportPoleWidth), drawEnds);

    private void AddBrick(Vector3 centre)
    {
        var width = settings.ScaffoldingCornerBrickWidth;
        // As tall as it is thick, a cube centred on the node.
        if (settings.ScaffoldingDrawCornerBricks)
            spawn(new BoxBeam(centre + Up * (width / 2f), centre - Up * (width / 2f), Right, width), drawEnds: true);
    }
}
