namespace Kestrune.Game.UI.Screens;

public sealed class PopupGachaReward : PopupScreen
{
    public void StopSound() { }
}
