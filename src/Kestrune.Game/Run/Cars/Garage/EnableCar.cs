namespace Kestrune.Game.Run;

/// <summary>Lets a model show with one of two paints whether its car is available.</summary>
public sealed class EnableCar : Component
{
    public Texture? enableTex;
    public Texture? disableTex;

    public void SetEnable() => Paint(enableTex, rimAlpha: 255);

    public void SetDisable() => Paint(disableTex, rimAlpha: 100);

    private void Paint(Texture? paint, int rimAlpha)
    {
        foreach (var material in Owner.Require<Renderer>().Materials.Where(material => material.Shader == Shader.CarBody))
        {
            material.SetTexture(CarModel.MatCap, paint);
            material.SetColor(CarModel.RimColor, Color.FromBytes(255, 0, 0, rimAlpha));
        }
    }
}
