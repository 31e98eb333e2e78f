using Platform;

namespace Halcen;

/// <summary>Swings the <see cref="Movement"/> of its object back and forth along x for ever.</summary>
public class HorizontalPingpongMovement : Component
{
    public float xOffset = 1f;

    private float currentTarget;
    private Movement move = null!;

    protected override void OnCreate()
    {
        move = Require<Movement>();
        currentTarget = xOffset;
        move.OnReachTarget += ChangeTarget;
    }

    protected override void OnStart() => SetOff();

    private void ChangeTarget()
    {
        currentTarget = -currentTarget;
        SetOff();
    }

    private void SetOff() => move.MoveTo(move.Target.WithX(currentTarget));
}
