namespace Kestrune.Baker.Pipeline;

/// <summary>One unit of baking. It runs again only when an input changes, and must give the same bytes each time.</summary>
/// <param name="Name">Shown as progress; unique.</param>
/// <param name="Inputs">Files and folders, from the repository's root, that decide the result: sources and code alike.</param>
/// <param name="Make">Makes the assets; runs beside other jobs.</param>
internal sealed record BakeJob(string Name, IReadOnlyList<string> Inputs, Func<IEnumerable<Asset>> Make);
