using System;

namespace Platform;

/// <summary>A motion written as a function of time that offsets named bones from their rest pose.</summary>
public sealed class AnimationClip : Asset
{
    private AnimationClip(string name, float length, bool loops, Action<Pose> animate)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(length);
        Name = name;
        Length = length;
        Loops = loops;
        Animate = animate;
    }

    /// <summary>Seconds.</summary>
    public float Length { get; }

    public bool Loops { get; }

    internal Action<Pose> Animate { get; }

    public static AnimationClip Loop(string name, float length, Action<Pose> animate) =>
        new(name, length, true, animate);

    /// <summary>A clip that holds its last pose when it has run out.</summary>
    public static AnimationClip Once(string name, float length, Action<Pose> animate) =>
        new(name, length, false, animate);

    /// <summary>A clip that moves nothing, and so lets the rest pose or the layers below show.</summary>
    public static AnimationClip Rest(string name) => Loop(name, 1, static _ => { });
}
