/*
 * Binds the shared document handling to the profile at App.Model.User. Generate fills in the
 * ledger entries and launch time that a profile lacks, reading the notice configuration from
 * App.Model.Assets, which must therefore be in place first. FlawIn names what makes a profile
 * unacceptable, or gives null.
 */
namespace Kestrune.Game.Data;

/// <summary>Loads, completes and saves the player's profile.</summary>
public sealed class UserManager() : DocumentManager<User>(UserStorage.Key)
{
    protected override ref User Document => ref App.Model.User;

    public override void LoadAndGenerateAndSaveData()
    {
        // The base call comes first, so the broadcasts go out only once it has finished; if it
        // throws, none is sent.
        base.LoadAndGenerateAndSaveData();
        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_CURRENCY_BALANCE, CurrencyId.Gold);
        EventBus.Broadcast(GameEvent.UPDATE_VIEW_UI_CURRENCY_BALANCE, CurrencyId.Gem);
        EventBus.Broadcast(GameEvent.UPDATE_LOCAL_STORAGE_USER);
    }

    public override void Generate()
    {
        var (user, notices) = (Document, App.Model.Assets.dataNotices);
        // Only the first news and the first update get an entry, but every cheering bonus does.
        string[] ids =
        [
            notices.welcome.id,
            .. notices.news.Take(1).Select(notice => notice.id),
            .. notices.update.Take(1).Select(notice => notice.id),
            NoticeViewed.Daily,
            .. notices.cheeringBonus.Select(notice => notice.id),
        ];
        // Adds only what is missing, so saved dates survive and a repeated id does no harm.
        foreach (var id in ids)
            user.EnsureLedgerEntry(id);
        if (user.dateLastLanched == "")
            user.dateLastLanched = DateText.Moment(DateTime.MinValue);
    }

    protected override void ForgetEntries() => Document.noticeSet = [];

    /// <summary>The merge gives the ledger an entry for the daily gift at least, and every entry a day.</summary>
    protected override string? FlawIn(User document)
    {
        // TrueForAll holds for an empty list, so it is the Exists test that rejects one.
        var ledger = document.noticeSet;
        return ledger.Exists(entry => entry.id == NoticeViewed.Daily) && ledger.TrueForAll(entry => entry.date != "")
            ? null
            : "holds no whole ledger of notices";
    }

    protected override User Parse(string text) => User.Parse(text);
}
