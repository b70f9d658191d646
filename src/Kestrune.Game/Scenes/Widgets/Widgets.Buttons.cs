namespace Kestrune.Game.Scenes;

public static partial class Widgets
{
    public const float CloseSize = 84;

    private const float PressDepth = 5;

    extension(RectObject parent)
    {
        /// <summary>A button with a caption: <c>(screen.buttonOk, screen.textOk) = window.Button(Theme.Primary, spot);</c></summary>
        public ButtonParts Button(ButtonLook look, Spot spot) => parent.Button<ButtonHandler>(look, spot);

        /// <summary>A button with one of the other kinds of <see cref="ButtonHandler"/>.</summary>
        public ButtonParts Button<THandler>(ButtonLook look, Spot spot) where THandler : ButtonHandler, new()
        {
            var root = parent.Group("Button", spot);
            var button = root.Add<Button>();
            var visual = root.Group("Visual");

            var face = visual.Plate(look.Face, At.Fill(), look.Shape, shade: 0.16f);
            face.Body = look.Body;
            var outline = visual.Outline(look.Outline, At.Fill(), look.Shape, glow: look.Glow);
            outline.Owner.Add<CanvasGroup>();
            button.LightOnHover(visual, look.Shape, isBright: look.IsBright);

            var margin = look.Shape == PlateShape.Slanted ? 26 : 10;
            var size = Math.Clamp(root.Size.Y * 0.38f, 22, 38);
            var label = visual.Text(Theme.Action with { Size = size, Color = look.Text }, At.Fill(margin, 4, margin, 4));
            var handler = root.Add(new THandler { target = visual, offset = PressDepth });
            return new ButtonParts(button, label, visual, face, outline, handler);
        }

        /// <summary>A button that shows an icon in place of a caption.</summary>
        public Button IconButton(string icon, Spot spot, ButtonLook? look = null)
        {
            look ??= Theme.Bare with { Shape = PlateShape.Hexagon };
            var parts = parent.Button(look, spot);
            var size = Math.Min(spot.Size.X, spot.Size.Y) * 0.52f;
            parts.Visual.Icon(icon, At.Center(0, 0, size, size), look.Text);
            return parts.Button;
        }

        /// <summary>The button that closes a window; by default in the corner where every page has it.</summary>
        public Button CloseButton(Spot? spot = null) => parent.IconButton(
            "close", spot ?? At.TopRight(-24, -52, CloseSize, CloseSize), Theme.Quiet with { Shape = PlateShape.Hexagon });

        /// <summary>A glowing hexagon with an icon above a short caption, as at the sides of the garage and in a run.</summary>
        public ButtonParts HexButton(string icon, Color accent, Spot spot)
        {
            var parts = parent.Button(Theme.Outlined.In(accent) with { Shape = PlateShape.Hexagon, Glow = 14 }, spot);
            var size = spot.Size.Y;
            parts.Visual.Icon(icon, At.Center(0, size * 0.12f, size * 0.38f, size * 0.38f), accent);
            parts.Label.RectObject.Place(Anchor.Center, new Vector2(0, size * -0.19f), new Vector2(size * 0.72f, size * 0.24f));
            (parts.Label.FontSize, parts.Label.Color) = (size * 0.17f, Color.White);
            return parts;
        }
    }

    /// <summary>Makes any control answer the pointer, with a light over <paramref name="visual"/>.</summary>
    public static void LightOnHover(
        this Control control, RectObject visual, PlateShape shape = PlateShape.Slanted, bool isBright = false)
    {
        // White would turn a dark face grey.
        var color = isBright ? Color.White : Theme.Hover;
        var light = visual.Plate(color.WithAlpha(0.2f), At.Fill(), shape, glow: 14).Owner;
        light.Name = HoverLight.ObjectName;
        control.Owner.Add(new HoverLight { light = light });
    }
}
