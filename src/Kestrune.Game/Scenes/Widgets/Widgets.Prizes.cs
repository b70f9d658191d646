namespace Kestrune.Game.Scenes;

public static partial class Widgets
{
    extension(RectObject parent)
    {
        /// <summary>Slowly turning beams in a halo, to lie behind something that the player is given.</summary>
        public RectObject Glory(Color color, Spot spot)
        {
            var glory = parent.Group("Glory", spot);
            glory.Wash(color.WithAlpha(0.5f), At.Fill());
            glory.Group("Beams").Add(new Sunburst { Color = color.WithAlpha(0.5f) }).Owner.Add(new Whirl { DegreesPerSecond = 12 });
            return glory;
        }

        /// <summary>One of the store's heaps, "coins" or "gem1" to "gem6", which springs up whenever it appears.</summary>
        public Image Heap(string kind, Spot spot, float delay = 0)
        {
            var heap = parent.Picture(Resources.Load<Sprite>($"pack-{kind}"), spot);
            heap.Owner.Add(new Arrival { delay = delay });
            return heap;
        }

        /// <summary>Coins, gems or both side by side, in turning light, around the parent's middle.</summary>
        public void Treasure(bool hasCoins, bool hasGems, float size)
        {
            parent.Glory(hasCoins ? Theme.Coin : Theme.Gem, At.Center(0, 0, size * 2.2f, size * 2.2f));
            var (x, side) = hasCoins && hasGems ? (size * 0.33f, size * 0.88f) : (0, size);
            if (hasCoins)
                parent.Heap("coins", At.Center(-x, 0, side, side));
            if (hasGems)
                parent.Heap("gem4", At.Center(x, 0, side, side), delay: hasCoins ? 0.12f : 0);
        }

        /// <summary>An icon on a dark hexagon with a glowing edge.</summary>
        public Image Medallion(string icon, Color color, Spot spot)
        {
            var face = parent.Plate(Color.Lerp(Theme.Night, color, 0.22f), spot, PlateShape.Hexagon, shade: 0.6f).RectObject;
            face.Outline(color, At.Fill(), PlateShape.Hexagon, line: 4, glow: 20);
            face.Outline(color.WithAlpha(0.3f), At.Fill(12), PlateShape.Hexagon, line: 1.5f);
            return face.Icon(icon, At.Fill(spot.Size.Y * 0.25f), color);
        }
    }
}
