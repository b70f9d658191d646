namespace Kestrune.Game.UI.Screens;

/// <summary>How skill points map onto the three cells of the gauge, which look alike whatever points each takes.</summary>
public static class GaugeRules
{
    public const int Cells = 3;

    private const float Third = 0.333333f;

    /// <summary>A hair less than a third, so that a cell that is just full counts.</summary>
    private const float StepSize = 0.33333f;

    /// <returns>The position from 0 to 1, and the points that spending one cell leaves; none while no cell is full.</returns>
    public static (float Position, int? AfterSpending) Locate(int points, int total, IReadOnlyList<int> cellSizes)
    {
        var (first, second) = (cellSizes[0], cellSizes[1]);
        // A just full first cell leaves nothing: kept as it was, spending it would restore the points of an earlier, fuller
        // gauge, and the gauge would not drop by one cell.
        if (points <= first)
            return (Third * points / first, points == first ? 0 : null);

        if (points <= first + second)
        {
            var share = (float)(points - first) / second;
            return (share * Third + Third, Maths.RoundToInt(share * first));
        }

        var last = (float)(points - first - second) / cellSizes[2];
        return (points == total ? 1 : last * Third + 2 * Third, first + Maths.RoundToInt(last * second));
    }

    /// <summary>The number of full cells.</summary>
    public static int Step(float position) => (int)MathF.Floor(position / StepSize);
}
