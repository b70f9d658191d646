namespace Kestrune.Baker.Pipeline;

/// <summary>A fault in the sources, worded so that the build shows it as an error of that file.</summary>
/// <param name="file">The source, from the repository's root.</param>
/// <param name="key">Where in it: a key, a name or a line.</param>
/// <param name="reason">What is wrong.</param>
internal sealed class ContentException(string file, string key, string reason) : Exception($"{file}: error: {key}: {reason}");
