namespace Kestrune.Game.Scenes;

/// <summary>The look of the driving lesson, and of the guide through the home screens.</summary>
public static partial class TutorialScreens
{
    private const float KeySize = 74;

    /// <summary>A trail's full length is far more than the finger travels.</summary>
    private const float TrailScale = 0.36f;

    /// <summary>Over each step's text: an icon, or the key that the step teaches.</summary>
    private static readonly (string Icon, Color Color, bool IsKey)[] Signs =
    [
        ("steer", Theme.Coin, false), ("coin", Theme.Coin, false), ("left", Theme.Coin, true), ("right", Theme.Coin, true),
        ("up", Theme.Danger, true), ("skill", Theme.Coin, false), ("down", Theme.Danger, true), ("rush", Theme.Gem, false),
        ("music", Theme.Coin, false),
    ];

    /// <summary>Comes after the screens whose controls the guide points at.</summary>
    public static void Build(ScreenStack screens, View view, TutorialManager guide)
    {
        view.Tutorial = screens.Screen<TutorialScreen>(ScreenLayer.Hud, (screen, root) =>
        {
            screen.textStep = [.. Signs.Select((_, step) => Card(root, step))];
            screen.imageFinger = Finger(root);
        });
        Guide(guide, view);
    }

    private static Label Card(RectObject root, int step)
    {
        var (icon, color, isKey) = Signs[step];

        // A card keeps clear of what its step is about: the road ahead, or the enemy behind.
        var spot = (LessonStep)step == LessonStep.Attack ? At.Top(0, -330, 730, 220) : At.Bottom(0, 150, 730, 220);
        var card = root.Group($"Step{step + 1}", spot);
        card.Add(new CanvasGroup { Alpha = 0 });
        card.Plate(Theme.Night.WithAlpha(0.82f), At.Fill());
        card.Outline(color.WithAlpha(0.7f), At.Fill(), line: 2, glow: 12);

        var sign = card.Group("Sign", At.Left(50, 4, 110, 110));
        if (isKey)
            Key(sign, icon);
        else
            sign.Icon(icon, At.Fill(12), color);

        var progress = card.Row(At.Bottom(0, 18, 400, 6), spacing: 8);
        for (var i = 0; i < Signs.Length; i++)
            progress.Plate(i <= step ? color : Theme.Rule, At.Center(0, 0, 30, 6));

        var text = card.Text(Theme.Body with { Size = 33 }, At.Left(184, 8, 505, 170));
        card.SetActive(false);
        return text;
    }

    private static void Key(RectObject parent, string arrow)
    {
        parent.Plate(Theme.Mist, At.Center(0, -7, KeySize + 12, KeySize + 12), PlateShape.Square, shade: 0.5f, glow: 12);
        parent.Plate(Color.White, At.Center(0, 0, KeySize, KeySize), PlateShape.Square, shade: 0.12f);
        parent.Icon(arrow, At.Center(0, 0, 52, 52), Theme.Ink);
    }

    private static Image Finger(RectObject root)
    {
        var tip = root.Plate(Theme.Coin, At.Center(0, 0, 56, 56), PlateShape.Circle, glow: 24);
        var finger = tip.RectObject;
        finger.Add<CanvasGroup>();
        Trail(TutorialScreen.ToLeft, Anchor.Left);
        Trail(TutorialScreen.ToRight, Anchor.Right);
        Trail(TutorialScreen.ToUp, Anchor.Top);
        Trail(TutorialScreen.ToDown, Anchor.Bottom);
        finger.Icon("point", At.Center(14, -56, 140, 140)).Owner.Name = TutorialScreen.FingerMask;
        finger.SetActive(false);
        return tip;

        void Trail(string name, Vector2 head)
        {
            var trail = finger.Wash(Theme.Coin.WithAlpha(0.8f), At.Center(0, 0, 0, 0) with { Pivot = head }, from: head).Owner;
            (trail.Name, trail.LocalScale) = (name, new Vector3(TrailScale));
        }
    }
}
