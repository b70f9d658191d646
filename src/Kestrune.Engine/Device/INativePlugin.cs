namespace Kestrune.Engine.Device;

/// <summary>The host's side of the native bridge. What takes time is answered later, by a <see cref="NativeMessage"/>.</summary>
public interface INativePlugin
{
    /// <summary>Calls a method by its name, and returns its plain result if it has one.</summary>
    object? Call(string method, params object[] arguments);
}
