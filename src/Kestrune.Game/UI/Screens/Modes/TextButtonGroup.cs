namespace Kestrune.Game.UI.Screens;

/// <summary>The stock of one item.</summary>
/// <param name="id">The item.</param>
/// <param name="textAmount">The count. Its parent is its badge, and its first child the sign that no items are needed.</param>
/// <param name="buttonPlus">Opens the item store.</param>
public sealed record TextButtonGroup(string id, Label textAmount, Button buttonPlus);
