namespace Kestrune.Game.Run;

public sealed class CarHeroFactory : Element
{
    public JSONDataGoodsCar GetSelected(bool cached) => App.Model.Assets.dataGoods.cars[0];
}
