namespace Kestrune.Desktop;

/// <summary>The ways in which an advert service goes wrong, for putting the game to the test.</summary>
public enum AdvertFault
{
    None,

    /// <summary>Every request is refused, so there are no videos.</summary>
    LoadFails,

    /// <summary>Requests are never answered.</summary>
    LoadStalls,

    /// <summary>The clip breaks off with an error, and no close is reported.</summary>
    PlayFails,

    /// <summary>The clip never appears, and nothing is reported.</summary>
    PlayStalls,

    /// <summary>Every report comes twice.</summary>
    AnswersTwice,
}
