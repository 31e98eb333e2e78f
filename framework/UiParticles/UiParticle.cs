using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>Simple particles that fly outward from the graphic's rectangle, at a rate and in bursts, until stopped.</summary>
public class UiParticle : UiSimpleParticle
{
    public enum EmitFrom
    {
        Volume,
        Eadge,
    }

    public bool playOnAwake = true;
    public Gradient startColor = Gradient.Between(Color.White, Color.White);
    public EmitFrom emitFrom = EmitFrom.Volume;

    /// <summary>A particle flies from a point of the rectangle scaled by the first to that point scaled by the second.</summary>
    public Vector2 insideScale = new(0.5f);
    public Vector2 outsideScale = new(1.5f);
    public float rateOverTime = 10;

    /// <summary>Seconds since play, least count and most count, in time order.</summary>
    public List<Vector3> bursts = [];

    private bool playing;
    private EmissionSchedule schedule;

    public bool IsPlaying
    {
        get => playing;
        set
        {
            playing = value;
            if (value)
                schedule.Restart(headStart: 0);
        }
    }

    public void Play() => IsPlaying = true;

    public void Stop(bool clearAll)
    {
        playing = false;
        if (clearAll)
            Clear();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (playOnAwake)
            Play();
    }

    protected override void OnFrame()
    {
        for (var due = playing ? schedule.TakeDue(rateOverTime, bursts) : 0; due > 0; due--)
        {
            var point = emitFrom == EmitFrom.Volume ? Rect.Size.Randomize() / 2 : Rect.Size.RandomOnRectEdge();
            Add(point * insideScale, point * outsideScale, startColor.Evaluate(Chance.Value), 1);
        }
        base.OnFrame();
    }
}
