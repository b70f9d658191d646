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
        face.TweenAnchoredPosition(Vector2.Zero, 1, Ease.Linear);

        Assert.Contains("clicked at 0", Assert.Throws<PlaytestException>(() => game.Tap(button)).Message);
    }
}
