namespace Kestrune.Game.Data;

/// <summary>A notice that opens only under a condition.</summary>
public sealed class JSONDataConditionNoticeElement : JSONDataNoticeElement
{
    public JSONDataNoticeCondition condition = new();
}
