namespace Kestrune.Game.UI.Framework;

public sealed class BackKeyManager : Element
{
}
