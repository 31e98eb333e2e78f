using System;
using System.Reflection;

namespace Platform;

/// <summary>Reaches the phone's native classes by name, and lets them call back into the scene.</summary>
public static class Bridge
{
    public static BridgeObject Activity { get; } = new AppActivity();

    public static BridgeObject New(string className) =>
        className == "io.kelmora.brimlet.Brimlet" ? new MakerSdk() : throw NotFound(className);

    /// <summary>The object that holds a class's static members.</summary>
    public static BridgeObject Class(string className) =>
        className switch
        {
            "android.os.Build$VERSION" => new SystemVersion(),
            "android.os.VibrationEffect" => new VibrationEffects(),
            _ when className.EndsWith(".MediationTestSuite", StringComparison.Ordinal) => new AdTestSuite(),
            _ => throw NotFound(className),
        };

    /// <summary>Calls a public method with one text argument on a named scene object, from the native thread.</summary>
    internal static void SendMessage(string objectName, string method, string argument) =>
        NativeThread.Post(() =>
        {
            foreach (var component in Scene.FindByName(objectName)?.Components ?? [])
                component
                    .GetType()
                    .GetMethod(method, [typeof(string)])
                    ?.Invoke(component, BindingFlags.DoNotWrapExceptions, null, [argument], null);
        });

    private static TypeLoadException NotFound(string className) => new($"There is no native class {className}.");
}
