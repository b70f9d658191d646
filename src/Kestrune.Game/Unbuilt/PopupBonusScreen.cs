namespace Kestrune.Game.UI.Screens;

public sealed class PopupBonusScreen : PopupScreen
{
    public void Show(float timeScale, ClearMode clearMode, JSONDataReward reward) => Show(OpenSpeed);
}
