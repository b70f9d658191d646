/*
 * Projects both objects' bounds through GUICamera and fits the texture's scale and offset to their
 * overlap. Creation only takes the texture, so Generate must be called to align it, and again
 * after a move.
 */
namespace Kestrune.Game.Run;

/// <summary>Shows on its object the part of another object's texture that it covers on the screen.</summary>
public sealed class Mask : Component
{
    public Camera GUICamera = null!;
    public SceneObject View = null!;

    private Material Material => Owner.Require<Renderer>().Material;

    public void Generate()
    {
        var (own, view) = (OnScreen(Owner), OnScreen(View));
        // If this object spans 150 to 250 and the view 50 to 450, scale and offset are both 0.25.
        Material.SetTextureScale(Material.MainTextureName, own.Size / view.Size);
        Material.SetTextureOffset(Material.MainTextureName, (own.Min - view.Min) / view.Size);
        TakeTexture();
    }

    protected override void OnCreate() => TakeTexture();

    private void TakeTexture() => Material.MainTexture = View.Require<Renderer>().SharedMaterial.MainTexture;

    private Rect OnScreen(SceneObject shown)
    {
        var bounds = shown.Require<Renderer>().Bounds;
        return Rect.FromMinMax(GUICamera.WorldToScreen(bounds.Min).AsVector2(), GUICamera.WorldToScreen(bounds.Max).AsVector2());
    }
}
