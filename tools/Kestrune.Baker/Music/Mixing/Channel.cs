namespace Kestrune.Baker.Music;

/// <summary>A role's place in the mix. Every part is measured and set to its loudness.</summary>
/// <param name="Loudness">In LUFS, while the part plays.</param>
/// <param name="LowCut">In hertz; keeps the part out of the bass's way.</param>
/// <param name="Duck">Its share of the side-chain.</param>
/// <param name="Darkest">The cutoff in hertz of its filter when the form closes it.</param>
internal sealed record Channel(float Loudness, float LowCut, float Duck, float Darkest)
{
    public static Channel Of(Role role) => role switch
    {
        Role.Bass => new(-20.5f, 28, 1.1f, 300),
        Role.Pad => new(-24.5f, 150, 1.1f, 450),
        Role.Keys => new(-24, 170, 0.7f, 600),
        Role.Arp => new(-25.5f, 220, 0.7f, 600),
        Role.Lead => new(-19, 180, 0.3f, 1800),
        Role.Voice => new(-20.5f, 160, 0.2f, 3500),
        _ => new(-25, 220, 0.4f, 2500),
    };
}
