namespace Kestrune.Game.Services;

/// <summary>The place where an edition would promote other games. This one promotes none.</summary>
public sealed class CrossPromotionManager : Element
{
    /// <summary>The promoter's accounts, of which this edition has none.</summary>
    public List<EnvInfoGroup> envGroupList = [];

    /// <summary>Set when a run's result is shown; the popup that follows may then show an interstitial advert.</summary>
    public bool removeHTVideo;

    public static CrossPromotionManager Instance => SceneCache<CrossPromotionManager>.Get();

    public void Show() { }

    public void Hide() { }
}
