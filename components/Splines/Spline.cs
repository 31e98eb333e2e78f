using System;
using System.Collections.Generic;
using System.Numerics;
using Platform;

namespace Morwen.Spline;

/// <summary>A path through the <see cref="SplinePoint"/>s below it, which answers where any distance along it lies.</summary>
public class Spline : Component
{
    /// <summary>Whether sample counts and handles follow from the geometry, not from the two fields below.</summary>
    public bool auto = true;
    public int parts = 10;
    public float power = 0.5f;

    private readonly List<Section> sections = new(32);

    // Where each section ends, side by side, so that a lookup searches one short run of memory.
    private float[] sectionEnds = [];

    public float StartDistance { get; set; }

    public float Length { get; private set; }

    /// <summary>The sections as last built, one between each two neighbouring control points.</summary>
    public IReadOnlyList<Section> Sections => sections;

    public void Create()
    {
        Length = 0f;
        sections.Clear();
        var points = GetAllInChildren<SplinePoint>();
        for (int i = 1; i < points.Count; i++)
        {
            var (samples, handlePower) = auto ? Measure(points[i - 1].Transform, points[i].Transform) : (parts, power);
            // A section needs its two ends at least, or it would answer every lookup with the path's origin.
            var section = new Section(Length, points[i - 1], points[i], Math.Max(samples, 2) - 1, handlePower);
            Length += section.Length;
            sections.Add(section);
        }
        sectionEnds = [.. sections.ConvertAll(section => section.endDistance)];
    }

    public Section.Point GetLocalPoint(float distance)
    {
        if (sections.Count == 0)
            Create();
        return sections.Count == 0 ? default : GetSection(distance).GetLocalPoint(distance);
    }

    public Section.Point GetPoint(float distance)
    {
        var local = GetLocalPoint(distance - StartDistance);
        return new Section.Point(
            distance,
            Transform.PointToWorld(local.position),
            Transform.Rotation.Rotate(local.forward),
            Transform.Rotation.Rotate(local.upward)
        );
    }

    protected override void OnStart() => Create();

    // Short sections are sampled more densely than long ones; a bend takes more samples and longer handles.
    private static (int Samples, float Power) Measure(Transform from, Transform to)
    {
        float distance = Vector3.Distance(from.Position, to.Position);
        float bend = 0.5f - 0.5f * Vector3.Dot(from.Forward, to.Forward);
        float density = (distance + 30f) / (distance + 0.1f) * 0.3f;
        return (Maths.RoundToInt(distance * density * (1f + 0.75f * bend)), 0.25f + 0.5f * bend);
    }

    private Section GetSection(float distance)
    {
        int low = 0;
        int high = sections.Count - 1;
        while (low < high)
        {
            int middle = (low + high) / 2;
            if (distance > sectionEnds[middle])
                low = middle + 1;
            else
                high = middle;
        }
        return sections[low];
    }
}
