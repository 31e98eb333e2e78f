using Platform;
using Zorhaven;

namespace Content;

/// <summary>
/// Lays a fainted monster on what it stands on. A fall is posed once for every body, so it leaves a hovering one in
/// the air and a broad one sunk or floating; this measures the posed body and lets it down, or up, onto the floor.
/// </summary>
internal sealed class LiesOnFloor : Component
{
    // Long enough for any fall to have played out, after which the pose holds and needs no more measuring.
    private const float Measured = 2.5f;
    private const float Settling = 2.5f;

    public Transform graphic = null!;
    public SkinnedRenderer body = null!;

    private MonsterController monster = null!;
    private float lift;
    private float target;
    private float deadFor;

    protected override void OnCreate() => monster = Require<MonsterController>();

    protected override void OnLateFrame()
    {
        if (!monster.IsDead)
        {
            (deadFor, target) = (0, 0);
        }
        else if (deadFor < Measured)
        {
            deadFor += Clock.Delta;
            target = lift + Transform.Position.Y - body.Skeleton.LowestPoint(body.Mesh!);
        }
        if (lift == target)
            return;
        lift = Maths.MoveTowards(lift, target, Settling * Clock.Delta);
        var scale = Transform.WorldScale.Y;
        graphic.LocalPosition = Vectors.Up * (scale > 1e-4f ? lift / scale : 0);
    }
}
