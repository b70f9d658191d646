namespace Kestrune.Game.App;

/// <summary>Flags that the selection screens, the garage and the run share for as long as the application runs.</summary>
public sealed class GameController : SingletonComponent<GameController>
{
    /// <summary>Carousel index of the car chosen in the garage.</summary>
    public int scrollCarIndex;

    /// <summary>Accumulated index of the stage last chosen on the world list: 1 is the very first, 0 is none.</summary>
    public int stageIndex;

    /// <summary>Carousel index of the car that a video won for a test drive.</summary>
    public int FreeScrollCarIndex;

    /// <summary>The chosen stage was already cleared when it was chosen.</summary>
    public bool isUnLockWorldNextStage;

    /// <summary>The next run is a test drive of the car at <see cref="FreeScrollCarIndex"/>.</summary>
    public bool FreeADCar;

    /// <summary>A car was just won in the prize draw.</summary>
    public bool GachaRewadCar;

    /// <summary>The run is a trial of a locked stage, of which nothing is recorded.</summary>
    public bool tryStageLevel;

    /// <summary>A stage group's bonus was just granted on the world list.</summary>
    public bool PreferentialLevels;

    /// <summary>The next play costs no gems.</summary>
    public bool isTryStage;

    private readonly List<string> _carList = ["car1", "car2", "car3", "car4", "car5", "car6", "car7", "car8"];

    /// <summary>The ids of the cars, in the order of the configuration's car list.</summary>
    public List<string> CarList => _carList;
}
