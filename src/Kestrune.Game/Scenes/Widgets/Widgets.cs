namespace Kestrune.Game.Scenes;

/// <summary>The pieces that every screen is made of. Each adds itself to a parent, in front of what is already there.</summary>
public static partial class Widgets
{
    private const float SmallestText = 0.5f;

    extension(RectObject parent)
    {
        /// <summary>An empty rectangle that holds others; by default as large as its parent.</summary>
        public RectObject Group(string name, Spot? spot = null)
        {
            var (anchorMin, anchorMax, pivot, position, size) = spot ?? At.Fill();
            return new RectObject(name, parent)
            {
                AnchorMin = anchorMin,
                AnchorMax = anchorMax,
                Pivot = pivot,
                AnchoredPosition = position,
                SizeDelta = size,
            };
        }

        public Label Text(TextLook look, Spot spot, string text = "") => parent.Group("Text", spot).Add(new Label
        {
            Text = text,
            FontSize = look.Size,
            Weight = look.Weight,
            Color = look.Color,
            LetterSpacing = look.Spacing,
            Wraps = look.Wraps,
            EvensLines = spot.Pivot.X == Anchor.Center.X,
            Glow = look.Glow,
            Alignment = spot.Pivot,
            SmallestScale = SmallestText,
        });

        public Image Icon(string name, Spot spot, Color? color = null) =>
            parent.Picture(Icons.Get(name), spot, color);

        public Image Picture(Sprite? sprite, Spot spot, Color? color = null) =>
            parent.Group(sprite?.Name ?? "Picture", spot).Add(new Image { Sprite = sprite, PreservesAspect = true, Color = color ?? Color.White });

        /// <summary>A plain rectangle: a rule, an underline, a page's background.</summary>
        public Image Block(Color color, Spot spot) => parent.Group("Block", spot).Add(new Image { Color = color });

        public Plate Plate(Color color, Spot spot, PlateShape shape = PlateShape.Slanted, float shade = 0, float glow = 0) =>
            parent.Group("Plate", spot).Add(new Plate { Color = color, Shape = shape, Shade = shade, Glow = glow });

        public Plate Outline(Color color, Spot spot, PlateShape shape = PlateShape.Slanted, float line = 2.5f, float glow = 0) =>
            parent.Group("Outline", spot).Add(new Plate { Color = color, Shape = shape, Body = 0, Line = line, Glow = glow });

        /// <summary>Soft light or shadow, strongest at an anchor; by default in the middle.</summary>
        public Wash Wash(Color color, Spot spot, Vector2? from = null) =>
            parent.Group("Wash", spot).Add(new Wash { Color = color, From = from ?? Anchor.Center });

        /// <summary>Darkens what lies behind and keeps the pointer from it. Its colour's alpha is free for fading.</summary>
        public Image Backdrop(float darkness = 0.82f) =>
            parent.Group("Backdrop").Add(new Image { Color = Theme.Night, Alpha = darkness, RaycastTarget = true });

        /// <summary>A small slanted tag such as "NEW"; its plate is the label's parent.</summary>
        public Label Badge(Color color, Spot spot, string text = "")
        {
            var isDark = color == Theme.Gem || color == Theme.Challenge;
            var look = Theme.Action with { Size = spot.Size.Y * 0.56f, Color = isDark ? Color.White : Theme.Ink };
            return parent.Plate(color, spot).RectObject.Text(look, At.Fill(14, 0, 14, 0), text);
        }

        /// <summary>The three faces of a <see cref="ProgressBadge"/>.</summary>
        public RectObject ProgressBadges(Spot spot)
        {
            var badges = parent.Group("badges-top", spot);
            foreach (var color in (Color[])[Theme.Star, Theme.Coin, Theme.Gem])
                badges.Badge(color, At.Center(0, 0, spot.Size.X, spot.Size.Y));
            return badges;
        }

        /// <summary>The dot that says that something is waiting.</summary>
        public Plate Dot(Spot spot) => parent.Plate(Theme.Gem, spot, PlateShape.Circle, glow: 10);

        /// <summary>A slanted bar on its track; set the fill's <see cref="Image.FillAmount"/>.</summary>
        public Plate Bar(Color color, Spot spot) => parent.Plate(Color.White.WithAlpha(0.14f), spot).RectObject.Plate(color, At.Fill());

        /// <summary>Lines up what is put into it.</summary>
        public RectObject Row(Spot spot, float spacing, Axis axis = Axis.Horizontal, Vector2? alignment = null) =>
            parent.Group("Row", spot).Add(new LayoutRow { Axis = axis, Spacing = spacing, Alignment = alignment ?? spot.Pivot }).RectObject;

        /// <summary>A clipped column that scrolls; put rows of a fixed size into its <see cref="ScrollView.Content"/>.</summary>
        public ScrollView List(Spot spot, float spacing, float padding = 0)
        {
            var window = parent.Group("List", spot);
            window.Add<RectMask>();
            var content = window.Group("Content", At.Across(Anchor.Top, 0, 0) with { Pivot = Anchor.Top });
            content.Add(new LayoutRow { Axis = Axis.Vertical, Spacing = spacing, FitsContent = true, Padding = new(0, padding, 0, padding) });
            return window.Add(new ScrollView { Content = content });
        }
    }
}
