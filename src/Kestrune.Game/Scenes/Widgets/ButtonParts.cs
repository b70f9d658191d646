namespace Kestrune.Game.Scenes;

/// <summary>What a button is made of, for the screens that recolour it or add to it.</summary>
/// <param name="Button">The control, on the button's own object.</param>
/// <param name="Label">Its caption.</param>
/// <param name="Visual">Everything that is seen; it dips under a press.</param>
/// <param name="Face">The body.</param>
/// <param name="Outline">The edge and its light: the child "Outline", with the canvas group that blinks.</param>
/// <param name="Handler">Its feel.</param>
public sealed record ButtonParts(Button Button, Label Label, RectObject Visual, Plate Face, Plate Outline, ButtonHandler Handler)
{
    public void Deconstruct(out Button button, out Label label) => (button, label) = (Button, Label);
}
