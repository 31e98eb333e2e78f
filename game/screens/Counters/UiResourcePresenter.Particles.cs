/*
 * Turns an amount into particles that fly to the counter. The two Emitt overloads differ only in
 * how they find a start point, from a rect or from an object in the world; Emit sets the number of
 * particles and the share of the amount each one carries. That share goes into currentStepValue,
 * which the counter adds for each particle that dies.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Morwen;
using Platform;

namespace Infrastructure.Mono;

public partial class UiResourcePresenter<T>
{
    /// <summary>Whether particles start anywhere in their source or on its edge.</summary>
    public enum EmitFrom
    {
        Volume = 0,
        Eadge = 1,
    }

    public MinMaxCurve startLifetime = 2f;
    public MinMaxCurve startSpeed = 50f;
    public int maxParticles = 20;
    /// <summary>
    /// Particles per unscaled second, read only when burst is off; at 0.1 or less they all start at
    /// once anyway.
    /// </summary>
    public float rateOverTime;
    public bool burst = true;
    public EmitFrom emitFrom = EmitFrom.Volume;

    private Canvas? canvas;

    public IEnumerator<Wait> Emitt(int amount, UiRect startRectTransform) =>
        Emit(
            amount,
            (renderer, timer) =>
            {
                var position = -renderer.LocalPointToLocalPointInRectangle(startRectTransform, null);
                AddParticle(timer, position, startRectTransform.Size / 2);
            }
        );

    public IEnumerator<Wait> Emitt(int amount, Transform startTransform)
    {
        canvas ??= GetInParents<Canvas>(includeInactive: true)!;
        var extents = startTransform.Get<Renderer>()?.Bounds.Extents ?? Vector3.One;
        return Emit(
            amount,
            (renderer, timer) =>
            {
                var point = startTransform.Position + extents.Randomize() / 2;
                AddParticle(timer, renderer.WorldPointToLocalPoint(point, null, canvas), Vector2.One);
            }
        );
    }

    protected virtual void AddParticle(float timer, Vector2 position, Vector2 rectsize)
    {
        var inCircle = Chance.InsideUnitCircle;
        // Normalizing moves the random point onto the circle's rim; scaled by half the rect's
        // size, it lands on an ellipse that touches the rect's sides.
        var offset = (emitFrom == EmitFrom.Volume ? inCircle : inCircle.Normalized()) * rectsize;
        var velocity = offset.Normalized() * startSpeed.Evaluate(timer, Chance.Value);
        var lifetime = startLifetime.Evaluate(timer, Chance.Value);
        particleRenderer!.Add(lifetime, 1, 0, Color.White, position + offset, velocity, Vector3.Zero);
    }

    private IEnumerator<Wait> Emit(int amount, Action<UiRect, float> addParticle)
    {
        // With no renderer no particle would ever report back, so the counter goes straight to its
        // final balance.
        if (particleRenderer is null)
        {
            OnRendererFinished();
            yield break;
        }
        var count = Math.Min(amount, maxParticles);
        // An amount of 50 with 20 particles makes 2.5 each, and 7 makes seven of 1. Add turns away
        // amounts of zero or less, which would spoil this division.
        currentStepValue = (float)amount / count;
        for (var i = 0; i < count; i++)
        {
            addParticle(particleRenderer.Rect, (float)i / count);
            if (!burst && rateOverTime > 0.1f)
                yield return Wait.UnscaledSeconds(1 / rateOverTime);
        }
    }
}
