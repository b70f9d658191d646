namespace Kestrune.Game.Services;

/// <summary>The provider's settings for one publisher.</summary>
public sealed record EnvRavoInfoGroup(string name, EnvRavoInfo sandboxInfo, EnvRavoInfo publishingInfo);

/// <summary>The provider's settings for one environment.</summary>
public sealed record EnvRavoInfo(EnvRavoInfoUnit iOS, EnvRavoInfoUnit android);

/// <summary>The provider's settings for one platform.</summary>
public sealed record EnvRavoInfoUnit(string channelId, string appkey);
