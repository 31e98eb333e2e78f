using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>Feeds a <see cref="UiParticleRenderer"/> at a rate and in bursts from a shape within its rectangle, on unscaled time.</summary>
public class UiParticleEmitter : Component
{
    public enum EmitShape
    {
        Rectangle,
        Circle,
    }

    public enum EmitFrom
    {
        Volume,
        Eadge,
    }

    public UiParticleRenderer? particleRenderer;
    public bool playOnAwake = true;
    public float duration = 5;
    public bool loop = true;
    public MinMaxCurve startLifetime = 2;
    public MinMaxGradient startColor = Color.White;
    public MinMaxCurve startSize = 1;

    /// <summary>Radians.</summary>
    public MinMaxCurve startRotation = 0;
    public MinMaxCurve startSpeed = 50;
    public float rateOverTime = 10;

    /// <summary>Seconds since play, least count and most count, in time order.</summary>
    public List<Vector3> bursts = [];
    public EmitShape emitShape = EmitShape.Rectangle;

    /// <summary>The centre's offset, and the size as fractions of the emitter's rectangle.</summary>
    public Rect emitShapeRect = new(0, 0, 1, 1);

    /// <summary>The centre's offset, and the diameter as a fraction of the emitter's rectangle.</summary>
    public Vector3 emitShapeCircle = new(0, 0, 1);
    public EmitFrom emitFrom = EmitFrom.Volume;
    public OverrideDirection overrideDirection = new();

    private const float FirstParticleHeadStart = 99999;

    private UiRect rectTransform = null!;
    private bool playing;
    private Utils.StopWatch playTimer;
    private EmissionSchedule schedule;
    private Vector3? endPoint;

    /// <summary>Setting it restarts the play, bound for the same end point.</summary>
    public bool IsPlaying
    {
        get => playing;
        set
        {
            playing = value;
            if (!value)
                return;
            playTimer.Reset();
            schedule.Restart(FirstParticleHeadStart);
        }
    }

    public void Play()
    {
        endPoint = null;
        IsPlaying = true;
    }

    /// <summary>Plays with every particle bound for a point of the renderer's space.</summary>
    public void Play(Vector3 endPoint)
    {
        this.endPoint = endPoint;
        IsPlaying = true;
    }

    public void Stop(bool clearAll)
    {
        playing = false;
        if (clearAll && particleRenderer.IsAlive())
            particleRenderer.Clear();
    }

    protected override void OnStart()
    {
        rectTransform = (UiRect)Transform;
        particleRenderer ??= this.GetComponent<UiParticleRenderer>(includeChildren: true, includeInactive: true);
        if (playOnAwake)
            Play();
    }

    protected override void OnFrame()
    {
        if (!playing)
            return;
        if (playTimer.UnscaledTimer > duration)
            IsPlaying = loop;
        for (var due = schedule.TakeDue(rateOverTime, bursts); due > 0 && particleRenderer.IsAlive(); due--)
            Emit(particleRenderer);
    }

    private void Emit(UiParticleRenderer renderer)
    {
        var speed = Draw(startSpeed);
        var (center, offset) = emitShape == EmitShape.Rectangle ? PointOfRectangle() : PointOfCircle();
        var direction = overrideDirection.active
            ? new Vector2(Draw(overrideDirection.x), Draw(overrideDirection.y))
            : offset - center;
        var (lifetime, size, rotation) = (Draw(startLifetime), Draw(startSize), Draw(startRotation));
        var color = startColor.Evaluate(Chance.Value, Chance.Value);
        var velocity = direction.Normalized() * speed;

        if (endPoint is { } end)
            renderer.Add(lifetime, size, rotation, color, center + offset, velocity, end);
        else
            renderer.Add(lifetime, size, rotation, color, center + offset, velocity);
    }

    private float Draw(MinMaxCurve value) => value.Evaluate(playTimer.UnscaledTimer, Chance.Value);

    private (Vector2 Center, Vector2 Offset) PointOfRectangle()
    {
        var size = rectTransform.Size * emitShapeRect.Size;
        return (emitShapeRect.Min, emitFrom == EmitFrom.Volume ? (size / 2).Randomize() : size.RandomOnRectEdge());
    }

    private (Vector2 Center, Vector2 Offset) PointOfCircle()
    {
        var point = emitFrom == EmitFrom.Volume ? Chance.InsideUnitCircle : Chance.InsideUnitCircle.Normalized();
        return (emitShapeCircle.ToVector2(), point * rectTransform.Size * (emitShapeCircle.Z / 2));
    }

    /// <summary>A direction for every particle, in place of the one out from the centre.</summary>
    public class OverrideDirection
    {
        public bool active;
        public MinMaxCurve x = new(-1, 1);
        public MinMaxCurve y = new(-1, 1);
    }
}
