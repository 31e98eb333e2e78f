/*
 * Holds the one profile record and exposes fields of it as static properties, which unwrap
 * ProtectedInt through its implicit conversions. Loading, a serializer or a reset may put a new
 * object in data, so read through the properties or GetData each time rather than keeping the
 * record.
 */
using System;
using Platform;

namespace Infrastructure;

/// <summary>The player's profile: one record held in memory for the whole run and saved as it changes.</summary>
public partial class Profile
{
    protected const string logName = "[Profile] ";

    private static Database data = new();
    /// <summary>
    /// Has to match the record in data, because storage, JSON reading and Reset use it to build the
    /// replacement.
    /// </summary>
    private static Type dataType = typeof(Database);

    /// <summary>
    /// Meaningful only once BeginSession has counted the launch; a new record holds 0 until then.
    /// </summary>
    public static bool IsFirstSession => Sessions == 1;

    public static int Sessions
    {
        get => data.sessions;
        set => data.sessions = value;
    }

    public static int Level
    {
        get => data.level;
        set => data.level = value;
    }

    public static int Score
    {
        get => data.score;
        set => data.score = value;
    }

    public static int HighScore
    {
        get => data.highScore;
        set => data.highScore = value;
    }

    public static int ChallengeLevel
    {
        get => data.challengeLevel;
        set => data.challengeLevel = value;
    }

    public static int ChallengeScore
    {
        get => data.challengeScore;
        set => data.challengeScore = value;
    }

    public static int ChallengeHighScore
    {
        get => data.challengeHighScore;
        set => data.challengeHighScore = value;
    }

    public static bool NoAds
    {
        get => data.noAds;
        set => data.noAds = value;
    }

    public static bool Instagram
    {
        get => data.instagram;
        set => data.instagram = value;
    }

    /// <summary>Chooses the record type to create, load and save; called once, before loading.</summary>
    public static void SetDataType<T>()
        where T : Database, new()
    {
        dataType = typeof(T);
        // The record held so far is discarded, with whatever was set on it.
        data = new T();
        Log.Info(logName + "Set data type to " + dataType.Name);
    }

    /// <summary>
    /// Null when the record is not a T, as when SetDataType was never called for a derived type.
    /// </summary>
    public static T? GetData<T>()
        where T : Database => data as T;

    private static void SendEvent(string name) =>
        Analytics.Design.NewUniqueEvent(Analytics.Provider.Default, name, false);
}
