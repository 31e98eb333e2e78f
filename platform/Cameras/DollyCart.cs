namespace Platform;

/// <summary>Carries its object along a <see cref="DollyTrack"/> at a steady speed, facing the way it goes.</summary>
public sealed class DollyCart : Component
{
    public DollyTrack Track = null!;
    public float Speed;

    /// <summary>The distance along the track.</summary>
    public float Position;

    protected override void OnLateFrame()
    {
        const float wheelbase = 0.1f;
        if (!Track.IsAlive())
            return;
        Position = Track.Confine(Position + Speed * Clock.Delta);
        Transform.Position = Track.PositionAt(Position);
        Transform.Rotation = Rotations.Look(
            Track.PositionAt(Position + wheelbase) - Track.PositionAt(Position - wheelbase)
        );
    }
}
