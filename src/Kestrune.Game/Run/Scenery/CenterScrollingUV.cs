/*
 * Fades the image in with its special texture and zooms it in a loop; stopping fades it out, then
 * restores the normal texture and the full UV rectangle. Both ways go through Fade, which first
 * ends the running zoom and tween.
 */
namespace Kestrune.Game.Run;

/// <summary>Makes the raw image on its object stream toward its centre.</summary>
public sealed class CenterScrollingUV : Component, IProcess
{
    private const float FadeSeconds = 0.5f;

    public Texture? nomalButtonTexture;
    public Texture? specialButtonTexture;
    public float scale = 1;
    public float speed = 3;
    public float start = 0.9f;
    public float end = 1.8f;

    private RawImage Image => Owner.Require<RawImage>();

    public void StartProcess()
    {
        Fade(1);
        Image.Texture = specialButtonTexture;
        StartRoutine(Zoom());
    }

    public void StopProcess() => Fade(0).OnComplete(() => (Image.Texture, Image.UvRect) = (nomalButtonTexture, Rect.Unit));

    private Tween Fade(float alpha)
    {
        StopAllRoutines();
        Tween.Stop(Image);
        return Image.TweenAlpha(alpha, FadeSeconds, Ease.OutCubic);
    }

    private IEnumerator Zoom()
    {
        while (true)
        {
            if (scale <= 0)
                scale = 0.01f;
            if (scale < start)
                scale = end;
            scale -= GameTime.Delta * speed;

            var side = 1 / scale;
            // The rectangle stays centred on 0.5: a scale of 1.25 gives side 0.8 and corner 0.1.
            // As the scale falls the side grows, so the picture shrinks toward its centre.
            Image.UvRect = new(0.5f - side / 2, 0.5f - side / 2, side, side);
            yield return null;
        }
    }
}
