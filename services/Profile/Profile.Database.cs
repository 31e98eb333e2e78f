using System.Collections.Generic;

namespace Infrastructure;

public partial class Profile
{
    /// <summary>The saved profile; a game derives from it to add fields of its own.</summary>
    public class Database
    {
        public ProtectedInt sessions;
        public ProtectedInt level = 1;
        public ProtectedInt score;
        public ProtectedInt highScore;
        public ProtectedInt campainLevel = 1;
        public ProtectedInt campainScore;
        public ProtectedInt campainHighScore;
        public ProtectedInt challengeLevel = 1;
        public ProtectedInt challengeScore;
        public ProtectedInt challengeHighScore;
        public ProtectedInt gems;
        public ProtectedInt coins;
        public ProtectedInt keys;
        public bool noAds;
        public bool instagram;
        public List<Item> items = [];
        public List<KeyValue> values = [];
    }

    /// <summary>A marker of something done once, with the second at which it was done.</summary>
    public sealed class Item
    {
        public string sku = "";
        public long time;
    }

    /// <summary>An entry of the profile's text store.</summary>
    public sealed class KeyValue
    {
        public string k = "";
        public string v = "";
    }
}
