namespace Kestrune.Game.Data;

/// <summary>The saved document of every car's upgrades.</summary>
public sealed class CarUpgradeGroup
{
    public string name = "";
    public List<CarUpgrade> list = [];

    /// <summary>Keeps a record for exactly the cars of the catalogue.</summary>
    public void Merge(List<JSONDataGoodsCar> cars)
    {
        name = "car upgrade";
        // Only the records of cars that the catalogue no longer has are dropped. Cut to the catalogue's length instead, a
        // catalogue without one of its middle cars would take the last car's upgrades away and keep those of the gone one.
        list.RemoveAll(record => !cars.Exists(car => car.id == record.connectedGoodsId));
        foreach (var (index, car) in cars.Index())
        {
            var record = list.Find(saved => saved.connectedGoodsId == car.id);
            if (record is null)
                list.Add(record = new CarUpgrade { id = car.id, connectedGoodsId = car.id });
            record.index = index;
            record.name = car.type;
            record.title = car.title;
            record.defaultLevel = car.defaultLevel;
            record.defaultBeatAmountWeight = car.defaultBeatAmountWeight;
        }
    }
}
