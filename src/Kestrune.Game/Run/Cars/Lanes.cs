namespace Kestrune.Game.Run;

/// <summary>Where the three lanes lie.</summary>
public static class Lanes
{
    public const float Width = 2.5f;

    /// <summary>-1 for the left lane, 1 for the right and 0 for anything else.</summary>
    public static int Side(Direction lane) => lane switch
    {
        Direction.Left => -1,
        Direction.Right => 1,
        _ => 0,
    };

    /// <summary>The x of a lane's middle.</summary>
    public static float X(Direction lane) => Side(lane) * Width;
}
