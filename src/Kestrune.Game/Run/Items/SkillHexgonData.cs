namespace Kestrune.Game.Run;

/// <summary>Reads the attack's honeycomb from the particle systems below it, which are never shown themselves.</summary>
public sealed class SkillHexgonData : Component
{
    public readonly List<HexgonData> hexgonDataList = [];

    public static SkillHexgonData? Instance => SceneCache<SkillHexgonData>.Cached;

    protected override void OnCreate() => SceneCache<SkillHexgonData>.Cached = this;

    protected override void OnFirstFrame()
    {
        foreach (var cell in Owner.GetAllInChildren<ParticleSystem>())
        {
            if (!cell.Owner.Name.Contains("main", StringComparison.Ordinal))
                hexgonDataList.Add(new HexgonData(cell.Owner.Position, cell.StartSize));
            cell.Owner.SetActive(false);
        }
    }
}
