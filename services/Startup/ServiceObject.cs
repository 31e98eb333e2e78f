using Platform;

namespace Infrastructure;

/// <summary>Makes the lasting scene objects on which services run.</summary>
internal static class ServiceObject
{
    public static T Create<T>(string name)
        where T : Component, new()
    {
        var host = Scene.Create(name);
        Scene.KeepAlive(host);
        return host.Add<T>();
    }
}
