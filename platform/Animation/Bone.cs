using System;
using System.Collections.Generic;
using System.Numerics;

namespace Platform;

/// <summary>An animated transform. A clip's offsets to it add up, and only the kinds of offset that clips use are ever written.</summary>
public sealed class Bone
{
    private readonly Transform? transform;
    private readonly List<Bone> inClip;
    private readonly Vector3 restPosition;
    private readonly Quaternion restRotation;
    private readonly Vector3 restScale;
    private bool moves;
    private bool turns;
    private bool scales;

    // An offset passes from the clip being sampled to the weighted sum of its layer, and from there into the whole pose.
    private Offset clip = Offset.None;
    private bool isInClip;
    private bool isInLayer;
    private Offset layer;
    private float layerWeight;
    private Offset whole = Offset.None;

    internal Bone(Transform? transform, List<Bone> inClip)
    {
        this.transform = transform;
        this.inClip = inClip;
        if (transform is not null)
            (restPosition, restRotation, restScale) = (
                transform.LocalPosition,
                transform.LocalRotation,
                transform.LocalScale
            );
    }

    /// <summary>The transform that the bone moves; none where the rig lacks one of its name.</summary>
    internal Transform? Transform => transform;

    /// <summary>Shifts the bone along its parent's axes.</summary>
    public Bone Move(float x = 0, float y = 0, float z = 0)
    {
        clip.Position += new Vector3(x, y, z);
        moves = true;
        JoinClip();
        return this;
    }

    /// <summary>Turns the bone about its own axes, in degrees: x nods down, y turns right, z rolls left.</summary>
    public Bone Turn(float x = 0, float y = 0, float z = 0)
    {
        clip.Rotation *= Rotations.Euler(new Vector3(x, y, z));
        turns = true;
        JoinClip();
        return this;
    }

    public Bone Scale(float x = 1, float y = 1, float z = 1)
    {
        clip.Scale *= new Vector3(x, y, z);
        scales = true;
        JoinClip();
        return this;
    }

    /// <summary>Scales evenly: 0.1 is a tenth larger and -1 is gone.</summary>
    public Bone Grow(float amount) => Scale(1 + amount, 1 + amount, 1 + amount);

    /// <summary>Stretches upward, or squashes when negative, keeping the volume.</summary>
    public Bone Stretch(float amount)
    {
        var height = MathF.Max(1 + amount, 0.05f);
        var width = 1 / MathF.Sqrt(height);
        return Scale(width, height, width);
    }

    /// <summary>Adds the clip's offset to its layer, and answers whether it is the first that the layer has.</summary>
    internal bool EndClip(float weight)
    {
        layer.Add(clip, weight);
        layerWeight += weight;
        (clip, isInClip) = (Offset.None, false);
        var isFirst = !isInLayer;
        isInLayer = true;
        return isFirst;
    }

    internal void EndLayer(float weight, bool isAdditive)
    {
        isInLayer = false;
        if (layerWeight == 0)
            return;
        var mixed = default(Offset);
        mixed.Add(layer, weight);
        // A sum that starts from zero is never negative zero, so adding nothing at all leaves it as it is.
        var below = 1 - weight * layerWeight;
        if (below != 0)
            mixed.Add(isAdditive ? Offset.None : whole, below);
        mixed.Rotation = Quaternion.Normalize(mixed.Rotation);
        whole = isAdditive ? whole.Then(mixed) : mixed;
        (layer, layerWeight) = (default, 0);
    }

    internal void Apply()
    {
        if (transform.IsAlive())
        {
            if (moves)
                transform.LocalPosition = restPosition + whole.Position;
            if (turns)
                transform.LocalRotation = restRotation * whole.Rotation;
            if (scales)
                transform.LocalScale = restScale * whole.Scale;
        }
        whole = Offset.None;
    }

    private void JoinClip()
    {
        if (isInClip)
            return;
        isInClip = true;
        inClip.Add(this);
    }

    private record struct Offset(Vector3 Position, Quaternion Rotation, Vector3 Scale)
    {
        public static Offset None => new(Vector3.Zero, Quaternion.Identity, Vector3.One);

        public void Add(in Offset other, float weight)
        {
            Position += other.Position * weight;
            // Of the two quaternions for a rotation, the nearer one blends the short way round.
            Rotation += other.Rotation * (Quaternion.Dot(Rotation, other.Rotation) < 0 ? -weight : weight);
            Scale += other.Scale * weight;
        }

        public readonly Offset Then(in Offset other) =>
            new(Position + other.Position, Rotation * other.Rotation, Scale * other.Scale);
    }
}
