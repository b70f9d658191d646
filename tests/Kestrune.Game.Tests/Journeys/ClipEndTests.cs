using Kestrune.Desktop;

namespace Kestrune.Game.Tests.Journeys;

/// <summary>What the screen shows while the game comes back from the house clip.</summary>
public sealed class ClipEndTests
{
    [Fact]
    public void Every_picture_from_the_claim_to_the_wheels_spin_shows_the_clip_or_the_game()
    {
        var blacks = new List<double>();
        var isWatching = false;
        var options = new SessionOptions
        {
            Hertz = Runtime.StepsPerSecond,
            OnPicture = (moment, _, list) =>
            {
                if (isWatching && IsBlack(list))
                    blacks.Add(moment);
            },
        };
        using var game = TestGame.Returning(options: options);
        var wheel = game.OpenWheel();
        game.UntilVideoIsReady();
        game.Tap(wheel.videoLotteryBtn);
        game.Until("a video plays", () => game.Session.Adverts.Clip is { IsFinished: true }, seconds: 10);

        isWatching = true;
        game.Session.Tap(HitTest.ScreenRect(game.Session.Adverts.Clip!.ClaimButton).Center);
        game.Until("the light runs", () => wheel.isOpenGacha, seconds: 5);
        game.Idle(1);

        Assert.Empty(blacks);
    }

    /// <summary>Nothing is drawn, or the last thing drawn is an opaque black sheet over the whole picture.</summary>
    private static bool IsBlack(DrawList list)
    {
        if (list.Batches.IsEmpty)
            return true;
        var last = list.Batches[^1];
        if (last.Mesh is not null || last.Count < 6)
            return false;

        // A quad's last six indices run round its four corners.
        var first = list.Indices[last.First + last.Count - 6];
        var corners = list.Vertices.Slice(first, 4).ToArray();
        var (xs, ys) = (corners.Select(c => c.Position.X).ToArray(), corners.Select(c => c.Position.Y).ToArray());
        var isOpaqueBlack = corners.All(c => c.Color is { R: < 0.02f, G: < 0.02f, B: < 0.02f, A: > 0.98f });
        return isOpaqueBlack && xs.Min() <= 0 && ys.Min() <= 0 && xs.Max() >= list.Size.X && ys.Max() >= list.Size.Y;
    }
}
