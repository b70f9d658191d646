/*
 * Checks the garage's car carousel: turning, selection, the stored choice, trial cars, upgrade
 * turns and repainting. The test framework builds a new instance for each test, so each gets its
 * own game, which Dispose ends. The carousel is looked up through the manager at each use, so the
 * lookup also works after a restart. Inputs and events are followed by idle time, because their
 * effects play out over several frames.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.Run;

public sealed class CarouselTests : IDisposable
{
    private readonly TestGame game = TestGame.Returning();

    private CarHeroFactory Carousel => game.Manager.CarHeroFactory;

    /// <summary>
    /// Sorted by name, so that the comparison does not depend on the order of the children.
    /// </summary>
    private string[] Shown => [.. Carousel.container.Children.Where(car => car.IsActive).Select(car => car.Name).Order()];

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_keys_turn_the_carousel_between_its_ends_and_only_the_middle_car_is_lit()
    {
        Turn(Key.Left, times: 1);
        Assert.Equal("car1", Carousel.GetSelected().id);

        // Nine turns from car1 would lead to a car10, but the carousel stops at car8, its last.
        Turn(Key.Right, times: 9);

        Assert.Equal(["car7", "car8"], Shown);
        var (left, middle) = (new CarModel(Carousel.container.Find("car7")!), new CarModel(Carousel.container.Find("car8")!));
        Assert.Equal((0f, 1f, 0f), (left.Lamps, middle.Lamps, middle.Object.Position.X));
    }

    [Fact]
    public void The_carousel_stands_still_while_a_car_turns_for_its_purchase()
    {
        EventBus.Broadcast(GameEvent.BUY_CAR, 0);
        Turn(Key.Right, times: 1);

        Assert.Equal("car1", Carousel.GetSelected().id);
    }

    [Fact]
    public void A_swipe_under_the_prize_draw_leaves_the_middle_car_the_selected_one()
    {
        game.Model.Game.IsGach = true;
        Turn(Key.Right, times: 1);
        // The flag is lifted before the selection is read, so the check covers what the swipe left
        // behind.
        game.Model.Game.IsGach = false;

        Assert.Equal("car1", Carousel.GetSelected().id);
    }

    [Fact]
    public void A_car_that_turns_again_before_its_last_turn_ends_comes_to_rest_facing_forward()
    {
        var car = Carousel.container.Find("car1")!;

        EventBus.Broadcast(GameEvent.TRIGGER_UPGRADE_START, false);
        // Short enough for the second turn to begin while the first is still running.
        game.Idle(0.4);
        EventBus.Broadcast(GameEvent.TRIGGER_UPGRADE_START, true);
        game.Idle(2.5);

        // The remainder drops whole turns: a Y of 270 or of -90 gives 0 in both cases. How often
        // the car went round does not matter, just where it faces.
        Assert.Equal(0, Math.IEEERemainder(car.LocalEuler.Y + 90, 360), 0.5);
        Assert.Equal(0.1f, car.LocalPosition.Y, 0.01f);
    }

    /// <summary>
    /// The stored text is an index counted from zero, so "2" is car3. An index past the end, such
    /// as "99", becomes the last car, and text that is no number becomes the first.
    /// </summary>
    [Theory]
    [InlineData("2", "car3")]
    [InlineData("99", "car8")]
    [InlineData("none", "car1")]
    public void The_stored_choice_outlives_two_launches_within_the_catalogue(string stored, string car)
    {
        game.Session.Step(1);
        Preferences.Plain.SetString(CarHeroFactory.SelectIndexKey, stored);
        game.Session.Step(1);
        game.Session.Kill();

        game.Restart();
        // The second launch would reveal a choice that the first one had spoiled in storage.
        game.Restart();

        Assert.Equal(car, Carousel.GetSelected().id);
    }

    [Fact]
    public void A_trial_car_is_the_one_that_drives_and_the_others_leave()
    {
        (GameController.Instance.FreeADCar, GameController.Instance.FreeScrollCarIndex) = (true, 5);

        game.InRun().Idle(2.5);

        // The trial index 5 counts from zero and therefore means car6.
        Assert.Equal(["car6"], Shown);
        Assert.Equal(game.Manager.CarHero.Position.X, Carousel.container.Children[0].Position.X);
    }

    [Fact]
    public void A_new_paint_goes_on_under_the_flash_which_then_ends()
    {
        var body = new CarModel(Carousel.container.Find("car1")!).Body;

        // Color 3 also counts from zero and ends as "color4". After 0.5 s the old paint must still
        // be on; by 1.3 s the new one is, with the rim value back at 0.9.
        EventBus.Broadcast(GameEvent.REFRESH_COLOR_DATA, 3);
        game.Idle(0.5);
        Assert.Equal("color1", body.GetTexture(CarModel.MatCap)!.Name);
        game.Idle(0.8);

        Assert.Equal(("color4", 0.9f), (body.GetTexture(CarModel.MatCap)!.Name, body.GetFloat(CarModel.RimMin)));
    }

    private void Turn(Key key, int times)
    {
        for (var i = 0; i < times; i++)
            game.Press(key);
        // The wait follows the last press, so with several presses the later ones arrive while the
        // carousel may still be turning.
        game.Idle(1);
    }
}
