namespace Kestrune.Playtest;

// The challenge list, by pointer and keys.
public sealed partial class TestGame
{
    /// <summary>Goes to the challenge list, unless it is open, and turns it to a world, counted from 1.</summary>
    public ChallengeInfoScreen ShowChallenge(int world)
    {
        if (Mode != GameMode.ChallengeHome)
        {
            OpenStageList();
            Tap(View.levelMenu.buttonMenus[LevelMuneScreen.ChallengeTab].button);
        }

        var list = View.Challenge;
        Until("the covers are in", () => Mode == GameMode.ChallengeHome && list.containerContents!.IsActive);
        UntilPressesAreTaken();
        Until($"world {world} is in the middle", () =>
        {
            var toGo = world - 1 - Model.Game.CurrentWorld.index;
            var isAtRest = list.scrollContainer.LocalPosition.X == list.GetScrollTargetPosition();
            if (isAtRest && toGo != 0)
                Session.Press(toGo > 0 ? Key.Right : Key.Left);
            return isAtRest && toGo == 0;
        });
        return ChallengeInfoScreen.Instance;
    }

    /// <summary>Starts an open world's challenge from its panel, pays, and waits for the run.</summary>
    public TestGame StartChallenge(int world)
    {
        Tap(ShowChallenge(world).buttonStart.button);
        UntilMode(GameMode.Play);
        return this;
    }
}
