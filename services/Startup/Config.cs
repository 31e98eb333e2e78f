using Morwen;

namespace Infrastructure;

/// <summary>Gives the services configuration asset its file name.</summary>
public sealed class InfrastructureConfig;

/// <summary>The configuration asset of the services, and the app's debug-mode switch.</summary>
public sealed partial class Config : StaticConfig<Config, InfrastructureConfig>
{
    public Model.Update update = new();
    public Model.AdPlaces adPlaces = new();
    public Model.Notifications notifications = new();

    public static string Version => "19.5.5";
    public static Model.Update Update => Instance.update;
    public static Model.AdPlaces AdPlaces => Instance.adPlaces;
    public static Model.Notifications Notifications => Instance.notifications;
}
