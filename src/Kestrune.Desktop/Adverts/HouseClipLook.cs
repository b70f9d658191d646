/*
 * Builds the clip's objects, hands those that change to a HouseClip, and starts the opening. Open
 * creates the canvas, the picture, the titles, the dial and the buttons, and only then adds the
 * finished tree to the scene. From there HouseClip runs the countdown and reads the pointer, while
 * the tweens set up here move the titles, the curtain and the claim button.
 */
using Kestrune.Game.Data;
using Kestrune.Game.Scenes;
using Kestrune.Game.UI.Framework;

namespace Kestrune.Desktop;

/// <summary>Puts the house clip on a canvas of its own, in front of everything.</summary>
internal static class HouseClipLook
{
    private const float Depth = 100;
    private const float OpeningSeconds = 0.35f;

    public static HouseClip Open()
    {
        var root = CanvasRoot.Create("HouseClip", parent: null, Depth).RectObject;
        var picture = root.Group("Picture").Add(new ClipPicture { RaycastTarget = true });
        Titles(root);

        var dial = root.Plate(Theme.Night.WithAlpha(0.6f), At.TopLeft(32, -76, 84, 84), PlateShape.Circle).RectObject;
        // A faint full circle that stays behind as the coloured ring of the same size empties.
        dial.Outline(Color.White.WithAlpha(0.2f), At.Fill(), PlateShape.Circle, line: 5);
        var close = root.IconButton("close", At.TopRight(-26, -76, 96, 96), Theme.Quiet with { Shape = PlateShape.Hexagon });
        var claim = root.Button(Theme.Primary, At.Bottom(0, 110, 460, 100));
        LocalizationManager.Instance.SetText(claim.Label, LocalizationDataGroup.general, "clip-claim");
        // Hidden until the countdown ends; HouseClip ignores clicks on an inactive button.
        claim.Button.Owner.SetActive(false);

        var clip = root.Add(new HouseClip
        {
            Picture = picture,
            Ring = dial.Outline(Theme.Coin, At.Fill(), PlateShape.Circle, line: 5),
            Countdown = dial.Text(Theme.Number, At.Fill()),
            CloseButton = close.RectObject,
            ClaimButton = claim.Button.RectObject,
            Curtain = root.Block(Color.Black, At.Fill()),
            Group = root.Add(new CanvasGroup()),
        });
        // Subscribed before the caller gets the clip, so the button shows before later subscribers
        // run. The tween scales the button itself, while HouseClip scales its first child for
        // hovering and pressing, so the two do not overwrite each other.
        clip.Finished += () =>
        {
            clip.ClaimButton.SetActive(true);
            clip.ClaimButton.TweenLocalScale(new Vector3(0.6f), 0.3f, Ease.OutBack).From();
        };

        Scene.Add(root);
        clip.Curtain.TweenAlpha(0, OpeningSeconds);
        return clip;
    }

    /// <summary>The name drops in, and the three lines of the slogan follow it on the beat.</summary>
    private static void Titles(RectObject root)
    {
        var logo = Theme.Title with { Size = 116, Spacing = 0.08f, Glow = 0.7f };
        var name = root.Text(logo, At.Top(0, -230, 740, 140), "KESTRUNE");
        name.Owner.TweenLocalScale(new Vector3(1.5f), 0.6f, Ease.OutExpo).From();

        Color[] colors = [Theme.Coin, Theme.Gem, Theme.Star];
        var lines = new Label[colors.Length];
        foreach (var (i, color) in colors.Index())
        {
            var line = lines[i] = root.Badge(color, At.Top((i - 1) * 232, -342, 236, 54));
            // Scaling the parent opens plate and text together. It stays at zero width until its
            // tween starts, after 1, 2 or 3 seconds, each of which falls on a beat.
            var badge = line.Owner.Parent!;
            badge.LocalScale = new Vector3(0, 1, 1);
            badge.TweenLocalScale(Vector3.One, 0.35f, Ease.OutBack).Delay(1 + i);
        }

        // One call fills the three labels, so it has to wait until the loop has made them all.
        LocalizationManager.Instance.SetText(lines, LocalizationDataGroup.general, "clip-slogan");
    }
}
