using System.Collections.Generic;
using Platform;

namespace Morwen.Audio;

/// <summary>Fades one music source out and the next one in, on game time, in routines of its owner.</summary>
internal sealed class CrossFade(Component owner)
{
    private const float DestroyMargin = 0.2f;

    private readonly Wait waitForFrame = Wait.EndOfFrame;
    private Routine? fadeIn;

    /// <summary>Starts the source from silence and raises it by one volume unit per <paramref name="seconds"/>.</summary>
    public void In(SoundSource source, float volume, float seconds)
    {
        source.IgnoresListenerVolume = true;
        source.Volume = 0f;
        source.Play();
        fadeIn = owner.StartRoutine(Rise(source, Maths.Clamp01(volume), seconds));
    }

    /// <summary>Lowers the source to silence and then destroys it.</summary>
    public void Out(SoundSource source, float seconds)
    {
        // A fade-in left running would pull against the fade-out, and the old music would never end.
        if (fadeIn is not null)
            owner.StopRoutine(fadeIn);
        owner.StartRoutine(Fall(source, seconds));
    }

    /// <summary>As <see cref="Out"/>, but the source goes in time even when the owner's routines are cut short.</summary>
    public void OutWithDeadline(SoundSource source, float seconds)
    {
        source.Destroy(seconds + DestroyMargin);
        Out(source, seconds);
    }

    private static void Step(SoundSource source, float volume, float seconds) =>
        source.Volume = seconds > 0f ? Maths.MoveTowards(source.Volume, volume, Clock.Delta / seconds) : volume;

    private IEnumerator<Wait> Rise(SoundSource source, float volume, float seconds)
    {
        while (source.Volume < volume)
        {
            Step(source, volume, seconds);
            yield return waitForFrame;
        }
    }

    private IEnumerator<Wait> Fall(SoundSource source, float seconds)
    {
        while (source.Volume > 0f)
        {
            Step(source, 0f, seconds);
            yield return waitForFrame;
        }
        source.Destroy();
    }
}
