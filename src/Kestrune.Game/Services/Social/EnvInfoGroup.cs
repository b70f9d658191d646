namespace Kestrune.Game.Services;

/// <summary>The promoter's settings for one publisher.</summary>
public sealed record EnvInfoGroup(string name, EnvInfo sandboxInfo, EnvInfo publishingInfo);

/// <summary>The promoter's settings for one environment.</summary>
public sealed record EnvInfo(EnvInfoUnit iOS, EnvInfoUnit android);

/// <summary>The promoter's settings for one platform.</summary>
public sealed record EnvInfoUnit(string channelId, string appkey, string appSceret);
