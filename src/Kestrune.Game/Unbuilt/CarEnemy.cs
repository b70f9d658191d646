namespace Kestrune.Game.Run;

public sealed class CarEnemy : Element
{
}
