using System.Globalization;

namespace Kestrune.Game.Data;

/// <summary>The ids by which the game finds rewards in the documents.</summary>
public static class RewardId
{
    public const string Welcome = "welcome";
    public const string HomeVideo = "videoAdHomescreen";
    public const string GameOverVideo = "videoAdGameoverscreen";
    public const string ResultVideo = "videoAdResultscreen";
    public const string StoreVideo = "videoAdStorescreen";
    public const string ContinueVideo = "videoAdContinuescreen";
    public const string StageVideo = "videoAdBuyStage";
    public const string NotEnoughGemVideo = "videoAdNotEnoughGem";
    public const string GachaVideo = "videoAdGacha";
    public const string FreeCarVideo = "videoAdFreeCar";

    /// <summary>What the id of a difficulty's perfect reward contains: its stars, such as "2.5".</summary>
    public static string Stars(int difficulty) => (difficulty / 2 * 0.5 + 1).ToString("0.0", CultureInfo.InvariantCulture);

    /// <summary>The number that all the digits of an id spell; without one, a number that sorts last.</summary>
    public static int NumberIn(string id) =>
        int.TryParse(string.Concat(id.Where(char.IsAsciiDigit)), CultureInfo.InvariantCulture, out var number)
            ? number
            : int.MaxValue;
}
