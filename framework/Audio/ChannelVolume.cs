using System;
using Platform;

namespace Morwen.Audio;

/// <summary>The names under which both sound players keep a channel's volume in the mixer and the preferences.</summary>
internal static class ChannelVolume
{
    public static string Parameter(Enum channel) => $"{channel}Volume";

    public static void Store(Enum channel, float value) => Preferences.SetFloat(Key(channel), value);

    public static float Stored(Enum channel) => Preferences.GetFloat(Key(channel), 0f);

    private static string Key(Enum channel) => "AudioPlayer_" + Parameter(channel);
}
