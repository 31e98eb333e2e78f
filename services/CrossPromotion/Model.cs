using System.Collections.Generic;
using System.Linq;

namespace Infrastructure.CrossAd;

/// <summary>The list of promotion videos, as the remote configuration gives it.</summary>
public sealed class Model
{
    public List<Item> videos = [];

    /// <summary>One promoted app.</summary>
    public sealed class Item
    {
        public string name = "";
        public string videoUrl = "";
        public string installUrl = "";

        /// <summary>The video's name in analytics.</summary>
        public string EventName =>
            string.Concat(name.Replace(' ', '_').Where(letter => !"!@$#&".Contains(letter))).ToLowerInvariant();
    }
}
