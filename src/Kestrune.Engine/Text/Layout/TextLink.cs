namespace Kestrune.Engine.Text;

/// <summary>A stretch of a label between <c>&lt;link="id"&gt;</c> and <c>&lt;/link&gt;</c>.</summary>
public readonly record struct TextLink(string Id, string Text);
