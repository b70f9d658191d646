/*
 * Always selects the first car, whatever cached says, and Select gives the game the first upgrade
 * level; both lists must be non-empty.
 */
namespace Kestrune.Game.Run;

public sealed class CarHeroFactory : Element
{
    public JSONDataGoodsCar GetSelected(bool cached) => App.Model.Assets.dataGoods.cars[0];
    public void Reset() { }
    public void Initialize() { }
    public void Generate(bool isAll) { }
    public void Select() => App.Model.Game.SelectedCarSpec = App.Model.Assets.dataBalance.upgrade.level[0].upgrade;
    public void SetInvincibleMode() { }
}
