namespace Kestrune.Playtest;

/// <summary>One leg of the tour: it starts a game, plays to some views and takes a picture of each.</summary>
/// <remarks>Every class that implements this is on the tour; "ShopStop" is called "shop".</remarks>
internal interface ITourStop
{
    void Visit(Tour tour);
}
