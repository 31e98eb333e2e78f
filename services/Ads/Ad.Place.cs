namespace Infrastructure;

public partial class Ad
{
    /// <summary>The kinds of advertisement.</summary>
    public enum Type
    {
        Null,
        Interstitial,
        Rewarded,
        Banner,
    }

    public static string AdTypeToString(Type type) =>
        type switch
        {
            Type.Interstitial => "interstitial",
            Type.Rewarded => "rewarded",
            Type.Banner => "banner",
            _ => "",
        };

    public static Type StringToAdType(string? text) =>
        text?.ToLowerInvariant() switch
        {
            "interstitial" => Type.Interstitial,
            "rewarded" => Type.Rewarded,
            "banner" => Type.Banner,
            _ => Type.Null,
        };

    /// <summary>A spot in the game at which an advertisement may be shown.</summary>
    public sealed class Place(Type type, string name)
    {
        public Type type = type;
        public string name = name;
        public int reward = 5;

        public Place()
            : this(Type.Null, "") { }

        public static Place Banner { get; } = new(Type.Banner, "banner");

        public override string ToString() => $"{type} {name}";
    }

    /// <summary>What the native SDK says of an advertisement that has closed; each text is "true" or not.</summary>
    public sealed class AdClosedResult
    {
        public string displayed = "";
        public string reward_earned = "";
    }
}
