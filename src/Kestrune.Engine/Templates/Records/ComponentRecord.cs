using System.Text.Json;

namespace Kestrune.Engine.Templates;

/// <summary>A component of a template: one of the <see cref="TemplateKinds"/>, and values for its public members.</summary>
public sealed record ComponentRecord(string Kind, JsonElement Fields);
