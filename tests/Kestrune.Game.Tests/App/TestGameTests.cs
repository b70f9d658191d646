/*
 * Tests the TestGame driver itself. One test taps a moving button whose click logs an error, which
 * shows both that the tap lands and that errors fail the play; the other checks that a prepared
 * car level reaches the save and the run.
 */
using Kestrune.Playtest;

namespace Kestrune.Game.Tests.App;

/// <summary>Every journey relies on the driver, so it must really click and really fail.</summary>
public sealed class TestGameTests
{
    [Fact]
    public void ATapWaitsForItsControlAndAnErrorInTheLogFailsThePlay()
    {
        using var game = TestGame.Returning();
        var canvas = CanvasRoot.Create("test", Scene.Add(new SceneObject("test")), depth: 1000);
        var face = new RectObject("button", canvas.Owner).Place(Anchor.Center, new(-2000, 0), new(100, 100));
        var button = face.Add<Button>();
        button.Clicked += () => Log.Error($"clicked at {face.AnchoredPosition.X:0}");
        // The button slides from x = -2000 to the centre in one second. A tap that did not wait
        // would miss it or report another position than 0.
        face.TweenAnchoredPosition(Vector2.Zero, 1, Ease.Linear);

        Assert.Contains("clicked at 0", Assert.Throws<PlaytestException>(() => game.Tap(button)).Message);
    }

    [Fact]
    public void AReturningPlayersCarLevelIsInTheSaveAndDrivesTheRun()
    {
        using var game = TestGame.Returning(carLevel: 18);
        // The restart makes the level come from the save rather than from the state that was set
        // up in memory.
        game.Restart();
        game.Until("the garage is loaded", () => game.Manager.Upgrade.IsLoaded);
        Assert.Equal(18, game.Manager.Upgrade.GetCurrentLevel());

        game.InRun(stage: 2);
        Assert.Same(game.Model.Game.level.Single(row => row.level == 18).upgrade, game.Model.Game.SelectedCarSpec);
    }
}
