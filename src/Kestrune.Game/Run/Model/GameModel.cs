namespace Kestrune.Game.Run;

/// <summary>Every number of the run in progress, and the rules that change them.</summary>
public sealed partial class GameModel : Element
{
}
