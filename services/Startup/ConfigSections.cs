using System.Collections.Generic;
using Morwen;

namespace Infrastructure.Model;

/// <summary>Whether this version of the app must be updated before it may be played.</summary>
public sealed class Update
{
    public enum Mode
    {
        Null,
        Soft,
        Force,
    }

    public Mode mode;
}

/// <summary>Where the services' own advertisements lie on the screen.</summary>
public sealed class AdPlaces
{
    /// <summary>A fraction of the screen's height.</summary>
    [AtMost(1)]
    public float bannerHeight = 0.075f;
}

/// <summary>The reminders that are scheduled whenever the player leaves.</summary>
public sealed class Notifications
{
    /// <summary>A remote record takes effect only when this is above zero.</summary>
    public int notifications;
    public List<Item> items = [];

    /// <summary>One reminder, whose texts take turns.</summary>
    public sealed class Item
    {
        public enum Mode
        {
            QuitDelay,
            DailyDelay,
        }

        public Mode mode;
        public int delaySeconds = 86400;

        /// <summary>Each is "title|message", or the string-table key of such a text.</summary>
        public List<string> texts = [];
    }
}
