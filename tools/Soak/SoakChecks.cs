/*
 * Inspects the running scene for the soak. Each call of Check measures how deeply characters
 * overlap and, in town, whether the avatar is on walkable ground; at intervals it also walks the
 * scene tree and the built picture in search of numbers that are not finite. Broken rules throw a
 * CheckFailure at once, whereas an overlap is only entered in the SoakRecord.
 */
using System.Numerics;
using Platform;

namespace Tools;

/// <summary>What must hold of the scene: the avatar is on walkable ground, nobody stands in anybody, and nothing placed or shown is NaN.</summary>
internal sealed class SoakChecks(SoakRecord record)
{
    /// <summary>
    /// The sweep also feeds label texts to the fingerprint, so another interval gives another
    /// fingerprint for the same play.
    /// </summary>
    private const int FramesPerSweep = 20;
    private const float GroundTolerance = 0.2f;

    public void Check()
    {
        WeighTheCrowd();
        if (Sight.IsInTown)
            CheckFailure.Unless(
                Navigation.TryNearest(Sight.Position, GroundTolerance, out _),
                () => "The avatar is off the walkable ground."
            );
        if (Clock.Frame % FramesPerSweep != 0)
            return;
        foreach (var root in Scene.Roots)
            Sweep(root);
        CheckThePicture();
    }

    private void WeighTheCrowd()
    {
        var overlap = Crowd.DeepestOverlap(out var first, out var second);
        // An equal overlap changes nothing, so the record names the pair that reached the depth
        // first.
        if (overlap <= record.overlapMax)
            return;
        record.overlapMax = overlap;
        record.overlapBetween = $"{Describe(first)} and {Describe(second)}, {Clock.Time:0.0} s in";
    }

    private static string Describe(SceneObject? thing)
    {
        if (thing is null)
            return "nothing";
        var agent = thing.Get<NavAgent>();
        var state =
            agent is null ? ""
            : agent.IsRunning ? " walking"
            : " switched off";
        return $"{thing.Name}{state} at {thing.Transform.Position:0.00}";
    }

    private void Sweep(Transform node)
    {
        // An inactive node ends the walk for its whole branch.
        if (!node.SceneObject.IsActive)
            return;
        // NaN or infinity in any component survives the additions and lengths, so one test covers
        // position, scale and rotation.
        var sum = (node.LocalPosition + node.LocalScale).Length() + node.LocalRotation.Length();
        if (!float.IsFinite(sum))
            throw new CheckFailure($"The placement of {node.SceneObject} is not a number.");
        if (node.Get<Label>() is { Text: var text })
        {
            record.Fingerprint(text);
            if (text.Contains("NaN") || text.Contains("Infinity"))
                throw new CheckFailure($"{node.SceneObject} reads \"{text}\".");
        }
        for (var i = 0; i < node.ChildCount; i++)
            Sweep(node.GetChild(i));
    }

    private static void CheckThePicture()
    {
        var picture = RenderSystem.Build();
        CheckQuads(picture.Overlay);
        foreach (var pass in picture.Passes)
        {
            CheckQuads(pass.Quads);
            CheckQuads(pass.Effects);
        }
    }

    private static void CheckQuads(QuadList quads)
    {
        foreach (var vertex in quads.Vertices)
        {
            // The dot product with One adds up the three coordinates, so a single bad number
            // spoils the sum.
            if (!float.IsFinite(Vector3.Dot(vertex.Position, Vector3.One) + vertex.Color.A))
                throw new CheckFailure("A corner of a drawn quad is not a number.");
        }
    }
}
