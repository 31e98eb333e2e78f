using Platform;

namespace Morwen;

/// <summary>Finds the one component of a type, making an object named after the type when the scene has none.</summary>
public static class Singleton
{
    public static T InScene<T>(ref T? cached)
        where T : Component, new() =>
        cached.IsAlive() ? cached : cached = Scene.Find<T>() ?? Scene.Create(typeof(T).Name).Add<T>();

    /// <summary>An object made by this call survives scene loads.</summary>
    public static T Lasting<T>(ref T? cached)
        where T : Component, new() =>
        cached.IsAlive() ? cached : cached = Scene.Find<T>() ?? Scene.CreateLasting<T>(typeof(T).Name);
}
