namespace Kestrune.Playtest;

/// <summary>Every world in its three looks, each on the module with which another of its stages begins.</summary>
internal sealed class WorldsStop : ITourStop
{
    /// <summary>The camera has arrived, the look has swept over the view, and the first notes are on the road.</summary>
    private const double SettleSeconds = 5;

    private static readonly WorldPlayMode[] Looks = [WorldPlayMode.VeryLow, WorldPlayMode.Low, WorldPlayMode.Medium];

    public void Visit(Tour tour)
    {
        using var game = TestGame.Returning(options: tour.Options);
        foreach (var (worldIndex, world) in game.Model.Level.worlds.Index())
        {
            foreach (var (lookIndex, look) in Looks.Index())
            {
                game.InRun(world.stages[lookIndex].accumulatedIndex);
                game.Manager.WorldTransition.ChangeWorldPlayMode(look, ProgressDirection.Next);
                var end = GameTime.Now + SettleSeconds;
                game.Session.Drive(Driver.Perfect(), "the run is under way", () => GameTime.Now >= end);
                tour.Shot($"world-{worldIndex + 1:00}-look-{lookIndex}");
            }
        }
    }
}
