namespace Kestrune.Game.Run;

/// <summary>A chain of gates, each of which runs its callback at once if the level in force is one that it names.</summary>
public sealed class QualityBuilder
{
    private static VisualQuality Level => QualityManager.GetQuality();

    public QualityBuilder Low(Action callback) => Gate(Level is VisualQuality.low, callback);

    public QualityBuilder Medium(Action callback) => Gate(Level is VisualQuality.medium, callback);

    public QualityBuilder High(Action callback) => Gate(Level is VisualQuality.high, callback);

    public QualityBuilder LowOrMedium(Action callback) => Gate(Level is VisualQuality.low or VisualQuality.medium, callback);

    public QualityBuilder MediumOrHigh(Action callback) => Gate(Level is VisualQuality.medium or VisualQuality.high, callback);

    private QualityBuilder Gate(bool isOpen, Action callback)
    {
        if (isOpen)
            callback();
        return this;
    }
}
