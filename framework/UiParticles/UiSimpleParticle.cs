using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Morwen;

/// <summary>UI particles that each travel along a line, whose end the wind and gravity push, with a sideways shake.</summary>
public class UiSimpleParticle : UiParticleGraphic
{
    /// <summary>The least and the most seconds of life.</summary>
    public Vector2 startLife = Vector2.One;

    /// <summary>The least and the most size.</summary>
    public Vector2 startSize = Vector2.One;
    public Gradient colorOverLife = Gradient.Between(Color.White, Color.White);
    public Curve sizeOverLife = new(new CurveKey(0, 0), new CurveKey(0.5f, 1), new CurveKey(1, 0));

    /// <summary>The angle, in units of 360 radians.</summary>
    public Curve rotateOverLife = Curve.Linear(0, 0, 1, 0);

    /// <summary>The progress along the line.</summary>
    public Curve velocityOverLife = Curve.Linear(0, 0, 1, 1);
    public Curve windOverLife = Curve.Linear(0, 0, 1, 0);
    public Curve gravityOverLife = Curve.Linear(0, 0, 1, 0);

    /// <summary>The shake, by progress and not by age.</summary>
    public Curve noiseOverLife = Curve.Linear(0, 0, 1, 0).WithWrap(CurveWrap.PingPong);

    private readonly List<Quad> quads = new(128);

    public event Action? OnQuadStop;
    public event Action? OnParticleStop;

    public void Add(Vector2 startPoint, Vector2 endPoint, Color quadColor, float quadSize) =>
        Add(startPoint, endPoint, quadColor, quadSize, endPoint - startPoint);

    /// <summary>Adds a white particle that flies to the origin.</summary>
    public void Add(Vector2 startPoint) => Add(startPoint, Vector2.Zero, Color.White, 1, startPoint);

    public void Clear()
    {
        quads.Clear();
        MarkDirty();
    }

    protected override void OnFrame()
    {
        if (quads.Count == 0)
            return;
        MarkDirty();
        var scale = 100 / (Canvas?.ScaleFactor ?? 1);
        for (var i = 0; i < quads.Count; i++)
        {
            var quad = quads[i];
            quad.age = UiParticleEx.Older(quad.age, quad.lifetime);
            if (quad.age <= 1)
            {
                quads[i] = Moved(quad, scale);
                continue;
            }
            quads.RemoveAt(i--);
            OnQuadStop?.Invoke();
            if (quads.Count == 0)
                OnParticleStop?.Invoke();
        }
    }

    protected override void BuildQuads(QuadBuilder builder)
    {
        foreach (var quad in quads)
        {
            AddParticle(
                builder,
                quad.position,
                quad.size * sizeOverLife.Evaluate(quad.age),
                rotateOverLife.Evaluate(quad.age) * 360,
                colorOverLife.Evaluate(quad.age) * quad.color
            );
        }
    }

    private void Add(Vector2 start, Vector2 end, Color color, float size, Vector2 shakeAcross) =>
        quads.Add(
            new Quad
            {
                lifetime = Chance.Range(startLife.X, startLife.Y),
                noise = 2 * Chance.Value - 1,
                size = Chance.Range(startSize.X, startSize.Y) * size,
                color = color,
                start = new Vector3(start, 0),
                end = new Vector3(end, 0),
                right = new Vector3(-shakeAcross.Y, shakeAcross.X, 0).Normalized(),
                position = new Vector3(start, 0),
            }
        );

    private Quad Moved(Quad quad, float scale)
    {
        quad.end +=
            new Vector3(windOverLife.Evaluate(quad.age), gravityOverLife.Evaluate(quad.age), 0) * (scale * Clock.Delta);
        var progress = velocityOverLife.Evaluate(quad.age);
        var shake = quad.noise * scale * noiseOverLife.Evaluate(progress);
        quad.position = Vector3.Lerp(quad.start, quad.end, progress) + quad.right * shake;
        return quad;
    }

    /// <summary>One live particle; its age runs from 0 to 1.</summary>
    public struct Quad
    {
        public float lifetime;
        public float age;

        /// <summary>The side and strength of the shake along <see cref="right"/>, from -1 to 1.</summary>
        public float noise;
        public float size;
        public Color color;
        public Vector3 start;
        public Vector3 end;
        public Vector3 right;
        public Vector3 position;
    }
}
