/*
 * Builds the guide's own canvas, with two invisible masks and one hidden tip for each control that
 * the guide points at. The targets are read from finished screens, so the view must already hold
 * the home menu, the car info and the upgrade screen. The manager receives targets and tips as
 * parallel lists, matched by index.
 */
namespace Kestrune.Game.Scenes;

public static partial class TutorialScreens
{
    /// <summary>Over both canvases and the raised car.</summary>
    private const float GuideDepth = 4;

    private static void Guide(TutorialManager guide, View view)
    {
        var canvas = CanvasRoot.Create("GuideCanvas", view.Owner, GuideDepth).RectObject;
        guide.RootBottom = Mask(canvas, nameof(guide.RootBottom));
        guide.RootTop = Mask(canvas, nameof(guide.RootTop));

        var tabs = view.MainHomeMenu.buttonMenus;
        Button[] targets = [tabs[0].button, view.CarInfo.buttonUpgradeHome.button, view.Upgrade.buttonBuy, tabs[1].button];
        guide.TutorialSteps = [.. targets.Select(target => target.RectObject)];

        // Under the garage's buttons there is room, and above them is what the upgrade changes.
        int[] sides = [1, -1, -1, 1];
        // Zip stops at the shorter list, so a new target without its own entry in sides would get
        // no tip.
        guide.TutorialStepsTip = [.. guide.TutorialSteps.Zip(sides, (target, side) => Tip(canvas, target, side))];
    }

    private static Image Mask(RectObject canvas, string name)
    {
        var mask = canvas.Group(name).Add(new Image { Color = Color.Black.WithAlpha(0), RaycastTarget = true });
        mask.Owner.SetActive(false);
        return mask;
    }

    private static RectObject Tip(RectObject canvas, RectObject target, int side)
    {
        var tip = canvas.Group("Tip", At.Center(0, 0, 0, 0));
        // The card's middle lies 186 from the tip's own point: with side 1 and a height of 150 it
        // spans 111 to 261 above it.
        var card = tip.Plate(Theme.PanelLight, At.Center(0, side * 186, 700, 150), shade: 0.4f).RectObject;
        card.Outline(Theme.Coin, At.Fill(), glow: 16);
        card.Text(Theme.Body with { Size = 33 }, At.Fill(50, 14, 50, 14));

        var arrow = tip.Icon("dropdown", At.Center(0, 0, 64, 64), Theme.Coin).RectObject;
        arrow.LocalScale = new Vector3(1, side, 1);
        tip.Add(new GuideTip
        {
            target = target,
            side = side,
            frame = tip.Outline(Color.White, At.Center(0, 0, 0, 0), line: 4, glow: 18).RectObject,
            arrow = arrow,
            group = tip.Add<CanvasGroup>(),
        });
        tip.SetActive(false);
        return tip;
    }
}
