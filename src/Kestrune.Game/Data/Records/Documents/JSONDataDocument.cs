namespace Kestrune.Game.Data;

/// <summary>The header that every configuration document begins with.</summary>
public abstract class JSONDataDocument
{
    public string name = "";
    public string version = "";
}
