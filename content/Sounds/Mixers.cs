using Platform;

namespace Content;

/// <summary>The game's mixer with its five moods, and the framework's mixer for sounds placed in the scene.</summary>
public static class Mixers
{
    public static void Register()
    {
        Assets.Register("AudioPlayerMixer", GameMixer);
        Assets.Register("Configs/AudioMixer", SceneMixer);
    }

    private static Mixer GameMixer()
    {
        // A sound's pitch bends all that rings on its channel, so only VFX varies it and the jingles play on UI.
        var mixer = WithChannels("AudioPlayerMixer", "VFX", "UI", "Music");
        var effects = mixer.FindGroup("VFX")!;
        var music = mixer.FindGroup("Music")!;

        // In town and in battle the tune sits a little under the effects.
        mixer.AddSnapshot("StatePlaying", new() { [music] = new(-5f) });
        // Behind the menu it sounds as if from the next room.
        mixer.AddSnapshot("StateMain", new() { [music] = new(-7f, LowPass: 1400f) });
        // It makes way for the fanfare.
        mixer.AddSnapshot("StateWin", new() { [music] = new(-18f) });
        mixer.AddSnapshot("StateLose", new() { [music] = new(-22f, LowPass: 700f) });
        // While time crawls, all but the interface is under water.
        mixer.AddSnapshot(
            "StatePrelose",
            new() { [music] = new(-8f, LowPass: 360f), [effects] = new(-4f, LowPass: 1200f) }
        );
        return mixer;
    }

    private static Mixer SceneMixer()
    {
        var mixer = WithChannels("AudioMixer", "VFX", "UI", "Music", "Ambient", "Narrator");
        var music = mixer.FindGroup("Music")!;
        var ambient = mixer.FindGroup("Ambient")!;

        mixer.AddSnapshot("Default", new() { [music] = new(-6f), [ambient] = new(-6f) });
        mixer.AddSnapshot(
            "Muffled",
            new() { [music] = new(-12f, LowPass: 900f), [ambient] = new(-15f, LowPass: 900f) }
        );
        return mixer;
    }

    private static Mixer WithChannels(string name, params string[] channels)
    {
        var mixer = new Mixer(name);
        var master = mixer.AddGroup("Master", "MasterVolume");
        foreach (string channel in channels)
            mixer.AddGroup(channel, channel + "Volume", master);
        return mixer;
    }
}
