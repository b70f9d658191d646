namespace Kestrune.Game.Data;

/// <summary>The document "notice".</summary>
public sealed class JSONDataNoticeSet : JSONDataDocument
{
    /// <summary>
    /// NoticeManager.OpenUpdate looks at the first entry only.
    /// </summary>
    public List<JSONDataConditionNoticeElement> update = [];
    public List<JSONDataNoticeElement> news = [];
    public JSONDataNoticeElement welcome = new();
    public JSONDataNoticeElement login = new();
    public List<JSONDataConditionNoticeElement> cheeringBonus = [];
    /// <summary>
    /// Shown in rotation by position: with 7 entries, a saved place of 7 is past the end and starts
    /// again at 0. At least one entry is needed, since index 0 is read even then.
    /// </summary>
    public List<JSONDataNoticeElement> dailyReward = [];
    public List<JSONDataNoticeElement> nDailyReward = [];
    public JSONDataNoticeElement item = new();
}
