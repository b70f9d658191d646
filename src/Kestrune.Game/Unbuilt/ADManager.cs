namespace Kestrune.Game.Services;

public sealed class ADManager : Element
{
}
