namespace Kestrune.Game.Services;

/// <summary>Asking for a store review.</summary>
public interface IReviewProxy
{
    event Action<bool>? ReviewFinished;

    void Initialize();

    void ShowReview();
}
