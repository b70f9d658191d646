using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.RegularExpressions;

namespace Kestrune.Game.App;

/// <summary>The switches, addresses and service ids of one installation. An empty address disables what would use it.</summary>
public sealed partial record BuildSettings
{
    private static readonly JsonSerializerOptions Format = new()
    {
        PropertyNameCaseInsensitive = true,
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
    };

    /// <summary>The settings that the running game was started with.</summary>
    public static BuildSettings Current => Runtime.Local<BuildSettings>();

    /// <summary>The language of a first launch, such as "ChineseSimplified"; empty for the device's language.</summary>
    public string EditionLanguage { get; init; } = "";

    /// <summary>The asset list comes from <see cref="ContentServer"/>, and so do the bundles that it places there.</summary>
    public bool IsLoadAssetFromRemote { get; init; }

    public string ContentServer { get; init; } = "";

    /// <summary>The game starts in the chart recorder.</summary>
    public bool IsRecordMode { get; init; }

    /// <summary>The enemy never closes in.</summary>
    public bool IsFixedEnemy { get; init; }

    /// <summary>A run shows the enemy's timer and the song's progress.</summary>
    public bool IsDebugInfo { get; init; }

    /// <summary>The two buttons of the debug console are shown.</summary>
    public bool IsDebugConsole { get; init; }

    /// <summary>Every explosion is drawn at the level <see cref="TestEffectComboStep"/>.</summary>
    public bool IsTestEffect { get; init; }

    public int TestEffectComboStep { get; init; }

    /// <summary>A new player starts at home, without the driving lesson.</summary>
    public bool IsForceSkipTutorialMode { get; init; }

    /// <summary>The native side reports test mode, in which the service library writes its log.</summary>
    public bool IsTestMode { get; init; }

    /// <summary>The nine digits by which the advert service knows the game's rewarded videos.</summary>
    public string RewardedVideoSlotId { get; init; } = "000000001";

    /// <summary>The player counts as signed in when this is set.</summary>
    public string PlayerId { get; init; } = "";

    public string PlayerName { get; init; } = "";

    public CloudSettings Cloud { get; init; } = new();

    /// <summary>The home page: a link in the settings, and in the caption of a shared picture.</summary>
    public string PublisherUrl { get; init; } = "";

    /// <summary>This and the next three are links in the settings.</summary>
    public string SupportEmail { get; init; } = "";

    public string PrivacyPolicyUrl { get; init; } = "";

    public string ServiceTermsUrl { get; init; } = "";

    public string AdChoicesUrl { get; init; } = "";

    /// <summary>The page that the rate popup opens.</summary>
    public string RateUrl { get; init; } = "";

    public string PushAppId { get; init; } = "";

    public string PushProjectNumber { get; init; } = "";

    public LeaderboardGroup Leaderboards { get; init; } = new();

    /// <summary>The keys of hosted analytics services. The local event file needs none.</summary>
    public EnvAnalysticInfo Analytics { get; init; } = new();

    [GeneratedRegex(@"\A[A-Za-z0-9._+-]+@[A-Za-z0-9-]+(\.[A-Za-z0-9-]+)+\z")]
    private static partial Regex PlainAddress();

    /// <exception cref="FormatException">The text is not a settings document; the message says where and why.</exception>
    public static BuildSettings Parse(string json)
    {
        try
        {
            var settings = JsonSerializer.Deserialize<BuildSettings>(json, Format)
                ?? throw new FormatException("It holds no settings.");
            var languages = Enum.GetNames<SystemLanguage>()
                .Except([nameof(SystemLanguage.NotSet), nameof(SystemLanguage.Unknown)]).ToArray();
            if (settings.EditionLanguage.Length > 0 && !languages.Contains(settings.EditionLanguage))
                throw new FormatException($"editionLanguage must be empty or one of {string.Join(", ", languages)}.");

            // The address goes into a mailto: link as it stands, where "?attach=" and the like would ride along.
            if (settings.SupportEmail.Length > 0 && !PlainAddress().IsMatch(settings.SupportEmail))
                throw new FormatException("supportEmail must be empty or a plain address, such as help@example.org.");
            return settings;
        }
        catch (JsonException fault)
        {
            throw new FormatException(
                $"Line {fault.LineNumber + 1}, at {fault.Path}: bad JSON, no such setting, or the wrong kind of value.", fault);
        }
    }
}
