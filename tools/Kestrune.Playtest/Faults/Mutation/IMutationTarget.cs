namespace Kestrune.Playtest;

/// <summary>One kind of input that can reach the game damaged.</summary>
internal interface IMutationTarget : IDisposable
{
    /// <summary>Damages the input once and gives it to the game. True when the player was told; false when it played on.</summary>
    /// <exception cref="Exception">Anything else happened.</exception>
    bool Try(Mutator mutator);
}
