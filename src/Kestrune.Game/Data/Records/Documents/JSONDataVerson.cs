namespace Kestrune.Game.Data;

/// <summary>The content server's version document.</summary>
public sealed class JSONDataVerson : JSONDataDocument
{
    public int build; // the newest published
    public string verification = "";
}
