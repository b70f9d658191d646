namespace Kestrune.Game.UI.Framework;

/// <summary>Sizes the picture beside it, drawn for a screen 3840 pixels wide, in proportion to a camera's view.</summary>
public sealed class GUITextureCustom : CanvasComponent
{
    private const float DesignWidth = 3840;

    public Camera guiCamera = null!;

    public float Scale { get; private set; } = 1;

    protected override void OnFrame()
    {
        Scale = guiCamera.Viewport.Width * Display.Width / DesignWidth;
        if (Owner.Require<RawImage>().Texture is { } texture && Owner.GetInParents<CanvasRoot>() is { } canvas)
            RectObject.Size = new Vector2(texture.Width, texture.Height) * Scale / canvas.Scale;
    }
}
