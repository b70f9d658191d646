namespace Kestrune.Playtest;

/// <summary>A pickup as a player sees it.</summary>
/// <param name="Node">What it is.</param>
/// <param name="Lane">0 left to 2 right.</param>
/// <param name="Seconds">Until it reaches the car's nose; negative once it has.</param>
public readonly record struct Sighting(Node Node, int Lane, float Seconds)
{
    public bool IsNote => Node is Node.Beat or Node.Cube;
}
