namespace Kestrune.Game.Run;

/// <summary>Scrolls one texture of a shared material. Of all the objects that share it, one does the scrolling.</summary>
public sealed class ScrollingUV : ScrollAnimation
{
    public int materialIndex;

    /// <summary>Texture lengths a second.</summary>
    public Vector2 uvAnimationRate = new(0, 1);

    public string textureName = "_TopTex";
    public Vector2 uvOffset;

    private Material _material = null!;
    private Vector2 _startOffset;

    private static Dictionary<Material, ScrollingUV> Scrollers => Runtime.Local<Dictionary<Material, ScrollingUV>>();

    public override void StartProcess()
    {
        if (Scrollers.TryAdd(_material, this))
            StartRoutine(Scroll());
    }

    public override void StopProcess()
    {
        if (Scrollers.GetValueOrDefault(_material) != this)
            return;
        Scrollers.Remove(_material);
        StopAllRoutines();
    }

    protected override void OnCreate()
    {
        _material = Owner.Require<Renderer>().SharedMaterials[materialIndex];
        _startOffset = Scrollers.GetValueOrDefault(_material)?._startOffset ?? _material.GetTextureOffset(textureName);
    }

    protected override void RestoreOffset()
    {
        // While another object scrolls the material, the offset is that one's.
        if (Scrollers.GetValueOrDefault(_material, this) == this)
            _material.SetTextureOffset(textureName, _startOffset);
    }

    /// <summary>An axis that starts away from zero goes back to its start once it has drifted a whole texture from it.</summary>
    private static float Wrapped(float offset, float start) =>
        Math.Abs(start) > 0.001f && Math.Abs(offset - start) > 1 ? start : offset;

    private IEnumerator Scroll()
    {
        while (true)
        {
            uvOffset = new Vector2(Wrapped(uvOffset.X, _startOffset.X), Wrapped(uvOffset.Y, _startOffset.Y));
            uvOffset += uvAnimationRate * GameTime.Delta;
            _material.SetTextureOffset(textureName, uvOffset);
            yield return null;
        }
    }
}
