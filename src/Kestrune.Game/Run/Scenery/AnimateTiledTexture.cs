/*
 * Steps through a grid of frames by moving the texture offset of a shared material, so whatever
 * shares the material shows the same frame. ScrollAnimation starts and stops it with its object,
 * and Flip is started only at high quality.
 */
namespace Kestrune.Game.Run;

/// <summary>Plays the frames of a sprite sheet on a shared material.</summary>
public sealed class AnimateTiledTexture : ScrollAnimation
{
    public int columns = 2;
    public int rows = 2;
    public float framesPerSecond = 10;
    public string[] propertyName = [];
    public int index;

    public override void StartProcess() => QualityManager.Instance.High(() =>
    {
        // A second start would otherwise leave two routines advancing the same index.
        StopAllRoutines();
        if (Owner.IsActiveInScene)
            StartRoutine(Flip());
    });

    public override void StopProcess() => QualityManager.Instance.High(StopAllRoutines);

    protected override void RestoreOffset() => SetOffset(Vector2.Zero);

    private IEnumerator Flip()
    {
        var frameTime = Wait.Seconds(1 / framesPerSecond);
        while (true)
        {
            index = (index + 1) % (columns * rows);
            // On a 2 by 2 sheet, index 3 is row 1, column 1, offset (0.5, 0.5); the next index is
            // 0 again.
            var (row, column) = Math.DivRem(index, columns);
            SetOffset(new Vector2(column, row) / new Vector2(columns, rows));
            yield return frameTime;
        }
    }

    private void SetOffset(Vector2 offset)
    {
        foreach (var property in propertyName)
            Owner.Require<Renderer>().SharedMaterial.SetTextureOffset(property, offset);
    }
}
