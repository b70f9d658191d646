/*
 * Names the documents that LoadCommonData loads one by one from the text bundle, before
 * ParseDocuments reads them back by the same names.
 */
namespace Kestrune.Game.Data;

/// <summary>The names of the configuration documents in the text bundle.</summary>
public static class DataTextCategory
{
    public const string Track = "track";
    public const string Level = "level";
    public const string Balance = "balance";
    public const string Goods = "goods";
    public const string Effect = "effects";
    public const string Notice = "notice";
    public const string Config = "config";
    public const string Localization = "localization";

    /// <summary>
    /// ParseDocuments expects its documents to be loaded already, so a name it reads must stand
    /// here too.
    /// </summary>
    public static IReadOnlyList<string> All { get; } = [Track, Level, Balance, Goods, Effect, Notice, Localization, Config];
}
