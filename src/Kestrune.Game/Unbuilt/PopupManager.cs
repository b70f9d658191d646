/*
 * Answers each request to open a popup with a new PopupScreenInfo whatever the arguments, so even
 * the overloads with a nullable result return an object, one that does not hold up a waiting
 * caller.
 */
namespace Kestrune.Game.UI.Framework;

public sealed class PopupManager : Element
{
    public PopupScreenInfo Open(PopupMode mode) => new();
    public PopupScreenInfo Open(JSONDataNoticeElement data) => new();
    public PopupScreenInfo? Open(PopupMode mode, string currency, string? id, int amount, string? price, bool isMarket) => new();
    public PopupScreenInfo? Open(PopupMode mode, string currency, int coinAmount, int gemAmount) => new();
    public PopupScreenInfo? Open(PopupMode mode, string currency, int rushAmount, int shieldAmount, int mageneticAmount, int noEnemyAmount) => new();
    public void Close(PopupMode mode) { }
    public PopupScreenInfo Open(PopupMode mode, ClearMode clearMode, JSONDataReward? reward = null) => new();
}
