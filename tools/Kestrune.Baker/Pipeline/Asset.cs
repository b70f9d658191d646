using System.Text;

namespace Kestrune.Baker.Pipeline;

/// <summary>One baked file and the bundle that it goes into. Several jobs may fill one bundle.</summary>
/// <param name="Bundle">The bundle's name without its extension, such as "bgm1".</param>
/// <param name="File">The entry's name with its extension, such as "bgm1.ogg".</param>
/// <param name="Data">The entry's bytes.</param>
internal sealed record Asset(string Bundle, string File, byte[] Data)
{
    public static Asset Text(string bundle, string file, string text) => new(bundle, file, Encoding.UTF8.GetBytes(text));
}
