namespace Kestrune.Game.UI.Framework;

/// <summary>Gives a control's face one colour at rest and another while it is pressed.</summary>
public sealed class PressTint : Component, IPressHandler
{
    public Graphic face = null!;

    private Color normal = Color.White;
    private Color pressed = Color.White;

    public void SetColors(Color atRest, Color whilePressed) => (face.Color, normal, pressed) = (atRest, atRest, whilePressed);

    public void OnPointerDown(PointerEvent pointer) => face.Color = pressed;

    public void OnPointerUp(PointerEvent pointer) => face.Color = normal;
}
