/*
 * Plays synthesised clips through one source and a Music group under a Master group, then checks
 * the sound that comes out. The constructor builds that chain and three snapshots, which tests
 * look up by name. Loop starts a clip that goes on until it is replaced or stopped, and PlayOnce
 * lays single sounds over one another. Level gives the loudness as a factor, 1 for the plain tone
 * with every control at full, and Record returns the samples themselves, alternating between the
 * two ears.
 */
using System;
using System.Linq;
using System.Numerics;
using System.Threading;
using Platform;
using Xunit;

namespace Tests;

public sealed class MixingTests : AudioTest
{
    private readonly Mixer mixer = new("Mixer");
    private readonly SoundSource source = Scene.Create("Source").Add<SoundSource>();

    public MixingTests()
    {
        // Master has to exist first, because Music is given it as its parent.
        var master = mixer.AddGroup("Master", "MasterVolume");
        source.Group = mixer.AddGroup("Music", "MusicVolume", master);
        mixer.AddSnapshot("Plain", []);
        // -40 dB is a factor of 0.01, the figure expected once this snapshot is fully reached.
        mixer.AddSnapshot("Quiet", new() { [source.Group] = new(-40f) });
        mixer.AddSnapshot("Muffled", new() { [master] = new(0f, LowPass: 600f) });
    }

    [IsolatedTheory]
    [InlineData(1f, 0f, 0f, 1f, 1f)]
    [InlineData(0.5f, 0f, 0f, 0.5f, 0.25f)]
    [InlineData(1f, -6f, -14f, 1f, 0.1f)]
    public void LevelsMultiplyAlongTheChain(float volume, float music, float master, float listener, float expected)
    {
        // Decibels along the chain add up and volumes multiply: -6 and -14 make -20 dB, a factor
        // of 0.1, and a volume of 0.5 with a listener at 0.5 gives 0.25.
        Loop(Tone());
        source.Volume = volume;
        mixer.SetDecibels("MusicVolume", music);
        mixer.SetDecibels("MasterVolume", master);
        SoundListener.Volume = listener;
        Assert.Equal(expected, Level(), 0.002f);
    }

    [IsolatedFact]
    public void TheLowestLevelIsTrueSilence()
    {
        Loop(Tone());
        // Has the tone sounding before the level drops.
        Level();
        mixer.SetDecibels("MasterVolume", -80f);
        // Exactly 0 is expected, though -80 dB taken as a plain factor would leave 0.0001.
        Assert.Equal(0f, Level());
    }

    [IsolatedFact]
    public void ASnapshotIsReachedInUnscaledTimeAndLeftFromWhereTheMixStands()
    {
        Loop(Tone());
        // With the scale at 0 game time stands still, so a fade that followed it would never move.
        Clock.Scale = 0f;
        mixer.FindSnapshot("Quiet")!.TransitionTo(2f);
        Record(1f);
        // One second into the two-second fade the mix is at -20 dB, a factor of 0.1. A fade of
        // 1000 s starting from there hardly moves it while it is measured; a jump to the start of
        // either snapshot would show.
        mixer.FindSnapshot("Plain")!.TransitionTo(1000f);
        Assert.Equal(0.1f, Level(), 0.005f);

        mixer.FindSnapshot("Quiet")!.TransitionTo(1f);
        Record(1f);
        Assert.Equal(0.01f, Level(), 0.001f);
    }

    [IsolatedTheory]
    [InlineData(100f, 0.95f, 1f)]
    [InlineData(6000f, 0f, 0.02f)]
    public void ALowPassOnAParentGroupKeepsOnlyTheBass(float hertz, float least, float most)
    {
        // The snapshot cuts at 600 Hz on the Master group, above the source's own group: 100 Hz
        // passes and 6000 Hz all but vanishes. A transition of 0 s applies it at once.
        Loop(Tone(hertz));
        mixer.FindSnapshot("Muffled")!.TransitionTo(0f);
        Assert.InRange(Level(), least, most);
    }

    [IsolatedFact]
    public void AShowerOfOneClipIsThinnedAndSparesOtherSounds()
    {
        source.PlayOnce(Tone(), 0.5f);
        var coin = Tone();
        // Forty plays at 0.1 would add 4, yet together they count for only 0.3, as much as three.
        // The first sound is a separate clip and keeps its 0.5, which makes 0.8.
        for (int i = 0; i < 40; i++)
            source.PlayOnce(coin, 0.1f);
        Assert.Equal(0.8f, Level(), 0.01f);
    }

    [IsolatedFact]
    public void OneShotsOverlapAndPitchBendsThemAll()
    {
        source.PlayOnce(Tone());
        source.PlayOnce(Tone(), 0.5f);
        // Set after both sounds have started, so it has to reach those already under way. Their
        // levels still add up to 1.5, but at double speed they last half as long, which the
        // readings below check.
        source.Pitch = 2f;
        Assert.Equal(1.5f, Level(), 0.01f);
        Record(0.3f);
        Assert.True(source.IsPlaying);
        Record(0.1f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0f, Level());
    }

    [IsolatedFact]
    public void NeitherLoopingNorStoppingClicks()
    {
        Loop(Tone());
        float[] heard = Record(1.05f + HeadlessHost.FrameTime);
        source.SceneObject.SetActive(false);
        // Joining the recordings from before and after the switch-off puts the cut itself under
        // test. Ears alternate, so each sample is compared with the one two places on.
        heard = [.. heard, .. Record(0.1f)];

        // A plain tone of 100 Hz changes by at most 0.014 of its height from one sample to the next.
        float steepest = heard.Zip(heard[2..], (a, b) => MathF.Abs(a - b)).Max() / (ToneLevel * Drive);
        // The lower bound makes sure that a tone was heard at all; silence would have no steps and
        // pass the upper one.
        Assert.InRange(steepest, 0.005f, 0.015f);
        Assert.Equal(0f, Level());
    }

    [IsolatedFact]
    public void AShowerOfLoudSoundsStaysUnderTheCeilingEvenBetweenSamplesAndThenLetsTheMusicBack()
    {
        Loop(Tone());
        // Each call to Tone makes a new clip, so the thinning of a repeated clip does not spare
        // the limiter here. At 9000 Hz there are few samples to a wave, and crests fall between
        // them.
        for (int i = 0; i < 200; i++)
            source.PlayOnce(Tone(hertz: 9000, seconds: 0.2f), 50f);
        var meter = new LoudnessMeter(AudioOutput.Channels);
        meter.Add(Record(0.2f));
        // The lower bound shows that the mix was really pressed against the ceiling, not just
        // quiet.
        Assert.InRange(meter.TruePeak, AudioOutput.CeilingDecibels - 1, AudioOutput.CeilingDecibels + 0.2);
        Record(1f);
        Assert.Equal(1f, Level(), 0.01f);
    }

    [IsolatedTheory]
    // Quiet mixes pass as they are; above the knee 10 dB more comes out as about 6 dB more.
    [InlineData(0.003f, 0.03f, 20, 20)]
    [InlineData(0.1f, 0.316f, 5, 7.5)]
    public void LoudMixesAreGentlyCompressed(float quieter, float louder, double leastDecibels, double mostDecibels)
    {
        Loop(Tone(hertz: 1000, level: quieter));
        float before = Level();
        // The source is the same, so the louder tone replaces the quieter one; the second recorded
        // after it gives the compressor time to settle. From 0.003 to 0.03 is 20 dB and must come
        // out whole, while the 10 dB from 0.1 to 0.316 must shrink.
        Loop(Tone(hertz: 1000, level: louder));
        Record(1f);
        double rise = 20 * Math.Log10(Level() / before);
        Assert.InRange(rise, leastDecibels - 0.1, mostDecibels + 0.1);
    }

    [IsolatedFact]
    public void ASpatialSourceFadesWithDistanceAndComesFromItsSide()
    {
        var ears = Scene.Create("Ears").Add<SoundListener>().Transform;
        Loop(Tone());
        source.Spatial = 1f;
        source.Range = 20f;
        source.Transform.Position = new Vector3(5f, 0f, 0f);
        // At 5 of a range of 20 a quarter of the level is lost, leaving 0.75 in the ear on the
        // source's side and less in the other. With the listener at 30 the distance is 25, beyond
        // the range, so nothing is heard.
        Assert.Equal(0.75f, Level(ear: 1), 0.01f);
        Assert.InRange(Level(ear: 0), 0.1f, 0.4f);

        ears.Position = new Vector3(30f, 0f, 0f);
        Assert.Equal(0f, Level());
    }

    [IsolatedFact]
    public void WithoutAnOutputSourcesKeepTimeAndNothingIsSynthesised()
    {
        AudioOutput.IsOpen = false;
        // The recipe logs an error if it is ever run. At pitch 0.5 the one-second clip lasts 2 s,
        // so it still plays at 1.9 s and has ended by 2.1 s.
        source.Clip = new SoundClip("Never", 1f, _ => Log.Error("synthesised"));
        source.Pitch = 0.5f;
        source.Play();
        Host.Run(1.9f);
        Assert.True(source.IsPlaying);
        Host.Run(0.2f);
        Assert.False(source.IsPlaying);
    }

    [IsolatedFact]
    public void ALongClipIsMadeInTheBackgroundAndThenHeardFromItsStart()
    {
        using var mayFinish = new ManualResetEventSlim();
        var tune = new SoundClip(
            "Tune",
            30f,
            samples =>
            {
                // Holds the synthesis back until the test sets the event, so the first reading is
                // certain to find the clip unfinished. Only the first frame is filled, with the
                // right ear twice the left, to mark the clip's start.
                Assert.True(mayFinish.Wait(Patience.Limit));
                (samples.Span[0], samples.Span[1]) = (0.25f, 0.5f);
            },
            isStereo: true
        );
        Loop(tune);
        Assert.Equal(0f, Level());
        // Silent but still playing: the source waits for its clip instead of ending.
        Assert.True(source.IsPlaying);

        mayFinish.Set();
        Assert.True(SpinWait.SpinUntil(() => tune.IsReady, Patience.Limit));
        float[] heard = Record(0.1f);
        int first = Array.FindIndex(heard, sample => sample != 0);
        // The master stage looks a few samples ahead, and brings the loud start down in both ears alike.
        Assert.InRange(first / AudioOutput.Channels, 1, 100);
        // The first sample heard is the left ear's mark, followed by the right one at twice its
        // height and then nothing, so the clip began at its start and the mark came once.
        Assert.Equal(2 * heard[first], heard[first + 1], 0.001f);
        Assert.Equal(0, heard[(first + 2)..].Count(sample => sample != 0));
    }

    [IsolatedFact]
    public void AClipThatFailsToSynthesiseIsReportedAndSilent()
    {
        // Announced before the clip is played, because the failure is logged while it is being
        // made.
        ExpectError("bad recipe");
        source.PlayOnce(Made(new SoundClip("Broken", 0.5f, _ => throw new InvalidOperationException("bad recipe"))));
        Assert.Equal(0f, Level());
    }

    /// <summary>
    /// Works on the one shared source, so a second call replaces the clip that was looping.
    /// </summary>
    private void Loop(SoundClip clip)
    {
        source.Clip = clip;
        source.Loop = true;
        source.Play();
    }
}
