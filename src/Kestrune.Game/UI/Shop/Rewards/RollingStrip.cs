namespace Kestrune.Game.UI.Shop;

/// <summary>A strip of numbers on a drum, of which the front shows.</summary>
public sealed class RollingStrip : Component
{
    /// <summary>How squarely a cell must face the player to be seen at all.</summary>
    private const float LeastFacing = 0.72f;

    public Label[] cells = [];
    public float radius;

    /// <summary>In turns of the drum; falling, it rolls the numbers upwards.</summary>
    public float Offset
    {
        get;
        set
        {
            field = value;
            for (var i = 0; i < cells.Length; i++)
            {
                var (height, facing) = MathF.SinCos(-MathF.Tau * ((float)i / cells.Length + value));
                cells[i].RectObject.AnchoredPosition = new Vector2(0, radius * height);
                cells[i].Owner.LocalScale = new Vector3(1, Math.Max(facing, LeastFacing), 1);
                cells[i].Alpha = Maths.Clamp01((facing - LeastFacing) / (1 - LeastFacing));
            }
        }
    }

    /// <summary>Writes the texts round the drum, as often as they fit.</summary>
    public void Load(IReadOnlyList<string> texts)
    {
        foreach (var (i, cell) in cells.Index())
            cell.Text = texts.Count == 0 ? "" : texts[i % texts.Count];
    }
}
