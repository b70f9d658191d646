namespace Kestrune.Game.Tests.Run;

public sealed class TrackTests : RunTest
{
    private const string A = "module1-a", B = "module1-b";
    private const string Gate = TrackManager.BufferModule, Edge = TrackManager.EdgeModule;

    private static TrackManager Track => App.Manager.Track;

    private static string[] Placed =>
        [.. Track.trackContainer.Children.OrderBy(module => module.LocalPosition.Z).Select(module => module.Name)];

    [Fact]
    public void Modules_come_in_the_configured_order_and_the_first_is_not_repeated()
    {
        Lay((A, 2), (B, 1));

        Assert.Equal([A, A, B, A, B, A], Passed(6));
    }

    [Fact]
    public void A_splice_just_after_a_wrap_keeps_the_road_under_the_car_and_returns_to_the_stage_once()
    {
        Lay((A, 2), (B, 1));
        Passed(2);
        var rebuilds = Count(GameEvent.UNLOAD_TRACK_DATA);

        Track.GenerateNextForChallenge(Model.CurrentStage);

        Assert.Equal([B, A, Gate, Edge, A, B, A], Passed(7));
        Assert.Equal(1, rebuilds());
    }

    [Fact]
    public void A_track_of_one_module_goes_on_for_ever_and_two_modules_always_surround_the_car()
    {
        Lay((A, 1));
        (Model.TrackSpeed, Model.isFixedEnemy) = (200, true);

        Session.StepSeconds(3);

        var slot = MathF.Floor(Track.cameraContainer.LocalPosition.Z / TrackManager._trackBasicLength);
        Assert.Equal(5, slot);
        Assert.Equal([450, 540], Track.trackContainer.Children.Select(module => module.LocalPosition.Z).Order());
    }

    [Fact]
    public void Clearing_other_modules_leaves_no_placed_one_behind()
    {
        Lay((A, 1), (B, 1));

        Track.Clear(Gate, isStatic: true);
        Track.Generate();

        Assert.Equal(2, Placed.Length);
    }

    private static void Lay(params (string Module, int Loops)[] modules)
    {
        Track.SetData(
            Model.CurrentStage.trackId, [.. modules.Select(m => new TrackModule { source = m.Module, loopCount = m.Loops })]);
        Track.Reset();
        Track.MakeSchedule();
        Track.Generate();
    }

    private static string[] Passed(int count) =>
    [
        .. Enumerable.Range(0, count).Select(_ =>
        {
            var back = Placed[0];
            Track.Generate();
            return back;
        }),
    ];
}
