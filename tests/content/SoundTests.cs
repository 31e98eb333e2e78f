using System;
using System.Collections.Generic;
using System.Linq;
using System.Threading;
using Content;
using Kel;
using Platform;
using Xunit;
using Zorhaven;
using static OldAudioPlayer;

namespace Tests;

/// <summary>Measures the shipped sounds for what an ear would object to.</summary>
public sealed class SoundTests : SceneTest
{
    public SoundTests() => GameContent.Register();

    [IsolatedTheory]
    [InlineData("Sounds/", 0.05f, 3f)]
    [InlineData("Musics/", 45f, 90f)]
    public void EveryClipIsHeardAndNeitherClipsNorClicks(string folder, float shortest, float longest)
    {
        string[] paths = [.. Assets.Paths.Where(path => path.StartsWith(folder, StringComparison.Ordinal))];
        Assert.NotEmpty(paths);
        Assert.All(
            paths,
            path =>
            {
                var clip = Assets.Require<SoundClip>(path);
                float[] samples = clip.Samples.ToArray();
                Assert.InRange(clip.Seconds, shortest, longest);
                Assert.InRange(samples.Max(MathF.Abs), 0.05f, 0.9f);
                Assert.InRange(samples.Average(), -0.002f, 0.002f);
                Assert.InRange(LargestJump(samples, clip.Channels), 0, 0.01f);
            }
        );
    }

    [IsolatedFact]
    public void TheTownsTuneIsRecordedAheadOfItsFirstPlayingAsTheGameStarts()
    {
        // The game starts it before it registers its resources, which must then hand out the same tune.
        GameContent.RecordAhead();
        GameContent.Register();
        var tune = Assets.Require<SoundClip>("Musics/Town");

        Assert.True(SpinWait.SpinUntil(() => tune.IsReady, TimeSpan.FromMinutes(1)));
    }

    [IsolatedFact]
    public void EveryMomentHasItsOwnClipAndNothingBendsTheJingles()
    {
        var profiles = typeof(Factory.SoundEffects)
            .GetFields()
            .Select(field => field.GetValue(Factory.Sounds))
            .SelectMany(value => value as List<AudioPlayerProfile> ?? [(AudioPlayerProfile)value!])
            .ToList();

        Assert.All(profiles, profile => Assert.NotNull(profile.clip));
        Assert.Distinct(profiles.Select(profile => profile.clip));
        Assert.All(
            profiles.Where(profile => profile.channel == AudioPlayerChannel.UI),
            profile => Assert.Equal((1f, 1f), (profile.pitch.Min, profile.pitch.Max))
        );
    }

    [IsolatedFact]
    public void EveryMonsterHasAVoiceThatDeepensAsItEvolves()
    {
        foreach (var species in Bestiary.All)
        {
            MonsterSounds[] steps =
            [
                .. Enumerable.Range(1, 3).Select(step => Assets.Require<MonsterSounds>(species.Path(step))),
            ];
            Assert.All(steps, sounds => Assert.NotNull(sounds.damage.clip));
            float[] heights = [.. steps.Select(sounds => CrossingsPerSecond(sounds.intro.clip!))];
            Assert.True(
                heights[1] < 0.9f * heights[0] && heights[2] < 0.9f * heights[1],
                $"{species.TypeName}: {string.Join(", ", heights)}"
            );
        }
    }

    [IsolatedTheory]
    [InlineData(0f, false)]
    [InlineData(0.05f, true)]
    public void AJumpIsFoundEvenInABrightSound(float jump, bool isClick)
    {
        // Bright enough to fail a plain test of the sixth difference, but smooth.
        var samples = new float[AudioOutput.SampleRate / 4];
        for (int i = 0; i < samples.Length; i++)
            samples[i] =
                0.5f * MathF.Sin(MathF.Tau * 440 * i / AudioOutput.SampleRate)
                + 0.02f * MathF.Sin(MathF.Tau * 11000 * i / AudioOutput.SampleRate)
                + (i >= samples.Length / 2 ? jump : 0);
        Assert.Equal(isClick, LargestJump(samples, 1) > 0.01f);
    }

    /// <summary>
    /// The largest break in the wave, read as a ring so that its two ends and a loop's seam count too. Only a break that
    /// stands out from the treble around it counts: that is what the ear hears as a click.
    /// </summary>
    private static float LargestJump(float[] samples, int channels)
    {
        // The sixth difference all but cancels the middle of the range; scaled so, a jump keeps its height.
        float[] weights = [0.1f, -0.6f, 1.5f, -2f, 1.5f, -0.6f, 0.1f];
        const int Around = 88;
        const float StandsOut = 12;

        var rough = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            for (int k = 0; k < weights.Length; k++)
                rough[i] += weights[k] * samples[(i + k * channels) % samples.Length];
        }
        var sums = new double[rough.Length + 1];
        for (int i = 0; i < rough.Length; i++)
            sums[i + 1] = sums[i] + rough[i] * rough[i];

        float largest = 0;
        for (int i = 0; i < rough.Length; i++)
        {
            var (from, to) = (Math.Max(0, i - Around * channels), Math.Min(rough.Length, i + Around * channels));
            double usual = (sums[to] - sums[from]) / (to - from);
            if (rough[i] * rough[i] > StandsOut * usual)
                largest = MathF.Max(largest, MathF.Abs(rough[i]));
        }
        return largest;
    }

    private static float CrossingsPerSecond(SoundClip clip)
    {
        float[] samples = clip.Samples.ToArray();
        int crossings = samples.Zip(samples.Skip(1)).Count(pair => pair.First * pair.Second < 0);
        return crossings / clip.Seconds;
    }
}
