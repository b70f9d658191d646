namespace Kestrune.Baker;

/// <summary>Everything that the baker makes. Jobs start in this order, so the slow ones come first.</summary>
internal static class Recipes
{
    public static IReadOnlyList<BakeJob> All(Sources sources) =>
    [
        .. Music.SongJobs.All(sources),
        .. Sounds.SoundJobs.All(sources),
        .. Worlds.WorldJobs.All(sources),
        Covers.CoverJob.Job(),
        Brand.BrandJob.Job(sources),
        .. Charts.ChartJobs.All(sources),
        .. Models.ModelJobs.All(sources),
        Interface.IconSheet.Job(sources),
        Interface.ReadyMade.Fonts(sources),
        Interface.ShopArt.Job(),
        Interface.ReadyMade.Pages(sources),
        Texts.Localization.Job(sources),
        Config.Documents.Job(sources),
    ];
}
