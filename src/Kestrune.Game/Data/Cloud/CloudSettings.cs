namespace Kestrune.Game.Data;

/// <summary>Which table keeps the cloud copies: a hosted one if <see cref="Table"/> names it, otherwise a folder.</summary>
public sealed record CloudSettings
{
    /// <summary>Empty for "cloud" in the data folder, which is also where a relative path starts.</summary>
    public string Folder { get; init; } = "";

    /// <summary>The name of a DynamoDB-compatible table whose hash key is the text "Id".</summary>
    public string Table { get; init; } = "";

    public string Region { get; init; } = "";

    /// <summary>The service's address, when it is not the region's usual one.</summary>
    public string Endpoint { get; init; } = "";

    /// <summary>Every request is written to the log, with its duration and its reply.</summary>
    public bool IsDebugMode { get; init; }
}
