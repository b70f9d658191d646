using System.Reflection;

namespace Kestrune.Engine.Device;

/// <summary>The way from the native side into the game.</summary>
public static class NativeMessage
{
    private const BindingFlags OwnPublicMethods = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    /// <summary>In the next step, calls a public method that takes one text on a component of the named object.</summary>
    public static void Send(string objectName, string method, string argument) => Runtime.Current.Post(() =>
    {
        foreach (var component in Scene.Find(objectName)?.Components ?? [])
        {
            if (component.GetType().GetMethod(method, OwnPublicMethods, [typeof(string)]) is { } receiver)
            {
                receiver.Invoke(component, BindingFlags.DoNotWrapExceptions, binder: null, [argument], culture: null);
                return;
            }
        }

        Log.Warning($"Nothing receives the message {objectName}.{method}.");
    });
}
