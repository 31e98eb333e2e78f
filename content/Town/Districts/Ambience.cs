/*
 * Adds looping motions to scene objects, through components that are driven by curves, speeds or a
 * path. AddModel nests a model in a holder: the holder carries the place in the town, and the
 * returned model can sway, bob, pulse or spin around it. Follow moves the holder instead, so a
 * model can travel a path from AddCircuit and still bob on the way. Swing makes the curves for
 * swaying, bobbing and pulsing.
 */
using System.Collections.Generic;
using System.Numerics;
using Halcen;
using Infrastructure.Mono;
using Morwen.Spline;
using Morwen.Widgets;
using Platform;

namespace Content;

/// <summary>The small endless motions that keep the town alive.</summary>
internal static class Ambience
{
    /// <summary>
    /// Shared by the axes that do not move, so it must not be altered through any one component.
    /// </summary>
    private static readonly Curve Still = Curve.Constant(0).WithWrap(CurveWrap.Loop);

    extension(SceneObject thing)
    {
        /// <summary>A child with a model that is free to move; it hangs in a holder, so its own pose starts at rest.</summary>
        public SceneObject AddModel(
            Mesh mesh,
            Spot spot,
            float height = 0,
            float seenWithin = float.PositiveInfinity,
            Material? material = null
        )
        {
            var model = thing.AddChild(mesh.Name, spot, height).AddChild("Model");
            model.Add(
                new MeshRenderer
                {
                    Mesh = mesh,
                    DrawDistance = seenWithin,
                    SharedMaterial = material,
                }
            );
            return model;
        }

        public void Sway(Vector3 degrees, float seconds) =>
            thing.Add(
                new AutoRotateOnView
                {
                    rangeX = Swing(degrees.X, seconds),
                    rangeY = Swing(degrees.Y, seconds),
                    rangeZ = Swing(degrees.Z, seconds),
                }
            );

        public void Bob(float height, float seconds) =>
            thing.Add(new AutoMoveOnView { rangeY = Swing(height, seconds) });

        public void Pulse(Vector3 amount, float seconds) =>
            thing.Add(
                new AutoScaleOnView
                {
                    rangeX = Swing(amount.X, seconds),
                    rangeY = Swing(amount.Y, seconds),
                    rangeZ = Swing(amount.Z, seconds),
                }
            );

        public void Spin(Vector3 degreesPerSecond) =>
            thing.Add(new OldAutoRotateOnView { rotation = degreesPerSecond });

        /// <summary>Lets blossom drift down over a square round a spot.</summary>
        public void ShedPetals(Spot spot, float width)
        {
            // Without gravity or drag the petals keep their drift: 0.7 down for 6 s is a fall of
            // about 4.2 from a box at height 4.5, so they vanish near the ground.
            var petals = thing.Burst(ParticleSprites.Leaf, new(TownColors.Pink, Color.White), speed: 0.4f, size: 0.17f);
            petals.Always(width / 5).Moved(spot.X, 4.5f, spot.Z);
            (petals.Shape, petals.BoxSize) = (ParticleShape.Box, new Vector3(width, 1, width));
            (petals.Velocity, petals.Gravity, petals.Drag, petals.Lifetime) = (
                new Vector3(0.5f, -0.7f, 0.2f),
                0,
                0,
                6f
            );
        }

        public void Ripple() => thing.Add(new MaterialUVOffsetOnView { speedU = 0.03f, speedV = 0.02f });

        /// <summary>Has the holder of a model go round a circuit.</summary>
        public SceneObject Follow(Spline circuit, float speed, float headStart = 0)
        {
            // The thing must have a parent, which is what moves; AddModel's result has its holder.
            thing.Transform.Parent!.SceneObject.Add(
                new AutoMoveOnPath
                {
                    path = circuit,
                    speed = speed,
                    distanceInSpline = headStart,
                }
            );
            return thing;
        }

        /// <summary>A level, closed path through the spots.</summary>
        public Spline AddCircuit(IEnumerable<Spot> through, float height)
        {
            var circuit = thing.AddChild("Circuit");
            Spot[] spots = [.. through];
            // Starting at the count keeps i - 1 from going negative, and the inclusive end repeats
            // the first spot to close the path: four spots give 0, 1, 2, 3, 0. At least one spot
            // is needed, as the count is a divisor.
            for (int i = spots.Length; i <= 2 * spots.Length; i++)
            {
                // Each point faces along the line from its previous neighbour to its next, so the
                // path runs through a corner without a kink.
                float heading = spots[(i - 1) % spots.Length].Facing(spots[(i + 1) % spots.Length]).Yaw;
                circuit.AddChild("Point", spots[i % spots.Length] with { Yaw = heading }, height).Add<SplinePoint>();
            }
            return circuit.Add<Spline>();
        }
    }

    /// <summary>
    /// Goes from -amount to amount and back in the given time: 4 over 2 s is -4 at 0 s, 4 at 1 s
    /// and -4 again at 2 s. Equal ends keep the loop from jumping.
    /// </summary>
    private static Curve Swing(float amount, float seconds) =>
        amount == 0
            ? Still
            : new Curve(new(0, -amount), new(seconds / 2, amount), new(seconds, -amount)).WithWrap(CurveWrap.Loop);
}
