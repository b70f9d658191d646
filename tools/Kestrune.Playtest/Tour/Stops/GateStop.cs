namespace Kestrune.Playtest;

/// <summary>The gate at the end of a stage: the way up to it, and the moment after the car has broken through.</summary>
internal sealed class GateStop : ITourStop
{
    public void Visit(Tour tour)
    {
        using var game = TestGame.Returning(options: tour.Options).InRun(stage: 1);
        var driver = Driver.Perfect();
        foreach (var (name, distance) in new[] { ("far", 55), ("near", 16), ("passed", -3) })
        {
            game.Session.Drive(driver, $"the gate is {name}", () => DistanceToGate(game) < distance);
            tour.Shot($"gate-{name}");
        }
    }

    private static float? DistanceToGate(TestGame game) =>
        game.Manager.Track.trackContainer.GetInChildren<ScreenPassEffect>()?.Owner.Position.Z -
        game.Model.Game.CurrentHeroWorldPos.Z;
}
