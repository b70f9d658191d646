namespace Kestrune.Game.Data;

/// <summary>An entry of the notice ledger: the day on which a notice was last shown.</summary>
public sealed class NoticeViewed
{
    /// <summary>The one entry that all daily notices share.</summary>
    public const string Daily = "daily";

    public string id = "";
    public string date = ""; // the earliest day there is means never
}
