/*
 * The number of amounts picks the overload: two for currencies, four for items. Either way they
 * are ignored and the popup opens.
 */
namespace Kestrune.Game.UI.Screens;

public sealed class PopupAfterGetRewardScreen : PopupScreen
{
    public void Show(string currency, int coinAmount, int gemAmount) => Show(OpenSpeed);
    public void Show(string currency, int rushAmount, int shieldAmount, int mageneticAmount, int noEnemyAmount) => Show(OpenSpeed);
}
