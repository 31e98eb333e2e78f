using System;
using System.Collections.Generic;
using System.IO;
using System.Linq;
using System.Numerics;
using Kel;
using Morwen;
using Platform;
using Zorhaven;

namespace Tools;

/// <summary>
/// Stands the avatar on every walkable point of a lattice, at every heading, and judges what the explore camera
/// shows once it has settled: whether the lens is in something, whether the avatar is hidden and whether one thing
/// close by fills the picture. In one camera mode, for one launch of the game.
/// </summary>
internal sealed class Sweep(ScriptedPlayer player, TextWriter? diary, Action<string>? photograph)
{
    private const int MostPictures = 60;

    public const float Spacing = 2;
    public const int Headings = 8;

    private const float Reach = TownExtent + 2;
    private const float TownExtent = 48;
    private const float SettleStep = Clock.LongestFrame;
    private const int SettleSteps = 12;
    private const float ClutterReach = 3;
    private const float ClutterShare = 0.25f;
    private const int ClutterColumns = 16;
    private const int ClutterRows = 9;
    private const float WalkLength = 3;
    private const float WalkEnough = 2;
    private const float TurnStep = 1 / 60f;
    private const int TurnSettleFrames = 20;

    // Steeper than this, the third-person boom shows the top of the head and the ground round the feet, not the way ahead.
    private const float SteepElevation = 35;

    private readonly Solids solids = new();
    private int view;
    private int pictures;
    private Vector2? around;

    public static readonly (int Width, int Height)[] Sizes = [(1280, 720), (1024, 768)];

    /// <summary>Every walkable lattice point of the town and the camp, the first of each <paramref name="every"/>.</summary>
    public static List<Vector3> Points(int every)
    {
        var points = new List<Vector3>();
        for (var x = -Reach; x <= Reach; x += Spacing)
        for (var z = -Reach; z <= Reach; z += Spacing)
        {
            var flat = new Vector2(x, z);
            if (
                Navigation.TryNearest(new Vector3(x, 0, z), 2.5f, out var nearest)
                && Vector2.Distance(new Vector2(nearest.X, nearest.Z), flat) < 0.01f
            )
                points.Add(nearest);
        }
        return [.. points.Where((_, index) => index % every == 0)];
    }

    /// <param name="around">Only the points within a few units of this place, if given, with a picture of every view.</param>
    public SweepRecord Play(CameraMode mode, int every, bool walks, Vector2? around = null, bool turns = false)
    {
        var record = new SweepRecord();
        this.around = around;
        var points = Points(every)
            .Where(point => around is not { } place || Vector2.Distance(new(point.X, point.Z), place) <= 3)
            .ToList();
        var avatar = Sight.Avatar;
        var agent = avatar.Require<NavAgent>();
        var director = Scene.Find<CameraDirector>()!;
        foreach (var (width, height) in Sizes)
        {
            Display.Resize(width, height);
            foreach (var point in points)
            foreach (var heading in HeadingsAt())
            {
                Place(agent, point, heading, director);
                solids.Refresh(view++);
                record.views++;
                var where = $"{mode} {width}x{height} at ({point.X:0}, {point.Z:0}) facing {heading:0}";
                Judge(mode, record, where);
            }
        }
        if (turns)
        {
            Display.Resize(Sizes[0].Width, Sizes[0].Height);
            foreach (var point in points)
            foreach (var heading in HeadingsAt())
            foreach (var way in (ReadOnlySpan<float>)[-1, 1])
                Turn(agent, point, heading, way, director, record);
        }
        if (walks)
        {
            Display.Resize(Sizes[0].Width, Sizes[0].Height);
            foreach (var point in points)
            {
                record.walkPoints++;
                if (IsStuck(agent, point, solids) is { } heading)
                {
                    record.stuck++;
                    diary?.WriteLine(
                        $"walk stuck at ({point.X:0}, {point.Z:0}) heading {heading:0}, by {Blocker(agent, heading)}"
                    );
                }
            }
        }
        return record;
    }

    private static IEnumerable<float> HeadingsAt() => Enumerable.Range(0, Headings).Select(i => i * 360f / Headings);

    private void Place(NavAgent agent, Vector3 point, float heading, CameraDirector director)
    {
        for (var attempt = 0; ; attempt++)
        {
            agent.Warp(point);
            agent.Transform.Rotation = Rotations.AngleAxis(heading, Vectors.Up);
            director.Cut();
            for (var i = 0; i < SettleSteps; i++)
            {
                player.Host.Step(SettleStep);
                agent.Warp(point);
            }
            // A kiosk opens the shop when it is walked into; the view is taken again once that is closed.
            if (GameManager.CurrentPopup is null || attempt > 2)
                return;
            player.ClearTheView();
        }
    }

    /// <summary>
    /// Turns the avatar on the spot as the turning keys do, a quarter round, and counts the frames on the way in which
    /// the avatar is hidden: the settled views never see a boom that swings into a wall.
    /// </summary>
    private void Turn(
        NavAgent agent,
        Vector3 point,
        float heading,
        float way,
        CameraDirector director,
        SweepRecord record
    )
    {
        Place(agent, point, heading, director);
        view++;
        var camera = Camera.Main!;
        var rate = way * Config.Gameplay.PlayerRotationSpeedOnMove / 3;
        var turning = (int)MathF.Ceiling(90 / MathF.Abs(rate) / TurnStep);
        for (var frame = 0; frame < turning + TurnSettleFrames; frame++)
        {
            if (frame < turning)
                agent.Transform.Rotate(new(0, rate * TurnStep, 0));
            player.Host.Step(TurnStep);
            agent.Warp(point);
            solids.Refresh(view);
            record.turnFrames++;
            if (HiddenShare(camera, out var by) > 0.5f)
            {
                record.turnHidden++;
                diary?.WriteLine(
                    $"turning avatar hidden by {by}: from ({point.X:0}, {point.Z:0}) facing {heading:0}, {way * 90:0} degrees, frame {frame}"
                );
            }
        }
    }

    private void Judge(CameraMode mode, SweepRecord record, string where)
    {
        var before = record.inside + record.hidden + record.clutter + record.steep;
        Count(mode, record, where);
        var isFaulty = record.inside + record.hidden + record.clutter + record.steep > before;
        if (photograph is not null && (around is not null || (isFaulty && pictures++ < MostPictures)))
            photograph(where.Replace(' ', '_').Replace("(", "").Replace(")", "").Replace(",", ""));
    }

    private void Count(CameraMode mode, SweepRecord record, string where)
    {
        var camera = Camera.Main!;
        var (lens, body) = (camera.Transform.Position, Sight.Avatar.Transform.Position);
        where += FormattableString.Invariant(
            $", avatar {body.X:0.0} {body.Y:0.0} {body.Z:0.0}, lens {lens.X:0.0} {lens.Y:0.0} {lens.Z:0.0}"
        );
        if (IsLensInside(camera, out var what))
        {
            record.inside++;
            diary?.WriteLine($"lens inside {what}: {where}");
        }
        if (mode != CameraMode.FirstPerson && HiddenShare(camera, out var by) > 0.5f)
        {
            record.hidden++;
            diary?.WriteLine($"avatar hidden by {by}: {where}");
        }
        var thing = Clutter(camera, mode);
        if (thing is not null)
        {
            record.clutter++;
            diary?.WriteLine($"near clutter {thing}: {where}");
        }
        if (mode == CameraMode.ThirdPerson)
        {
            record.thirdPersonViews++;
            if (Elevation(lens) > SteepElevation)
            {
                record.steep++;
                diary?.WriteLine(
                    FormattableString.Invariant($"steep boom {Elevation(lens):0} for {Behind()}: {where}")
                );
            }
        }
        if (mode == CameraMode.FirstPerson)
        {
            record.firstPersonViews++;
            if (thing is null && Clutter(camera, mode: null) is { } wall)
            {
                record.facingWall++;
                diary?.WriteLine($"facing {wall}: {where}");
            }
        }
    }

    /// <summary>Degrees that the lens stands above the level of the point that the live view looks at.</summary>
    private static float Elevation(Vector3 lens)
    {
        if (Scene.Find<CameraDirector>()?.Live is not { LookAt: { } target } live)
            return 0;
        var arm = lens - (target.Position + live.LookOffset);
        return MathF.Atan2(arm.Y, new Vector2(arm.X, arm.Z).Length()) * Maths.Rad2Deg;
    }

    /// <summary>The name of what stands in the way of the live view's boom as it is wanted, straight behind.</summary>
    private static string Behind()
    {
        if (Scene.Find<CameraDirector>()?.Live is not { LookAt: { } target } live)
            return "no view";
        var pivot = target.Position + live.LookOffset;
        var wanted = target.Position + target.Rotation.Rotate(live.FollowOffset) - pivot;
        var side = Vector3.Normalize(Vector3.Cross(Vectors.Up, wanted));
        foreach (var (across, up) in (ReadOnlySpan<(float, float)>)[(0, 0), (-1, 0), (1, 0), (0, 1), (0, -1)])
        {
            var from = pivot + (side * across + Vectors.Up * up) * live.ObstacleMargin;
            if (Physics.CastRay(new Ray(from, wanted), out var hit, wanted.Length(), live.ObstacleMask))
                return $"{hit.Collider.SceneObject} at {hit.Distance:0.0}";
        }
        return "nothing on the way";
    }

    /// <summary>Tries the middle, the corners and the middles of the edges of the near plane.</summary>
    private bool IsLensInside(Camera camera, out string what)
    {
        var rotation = camera.Transform.Rotation;
        var high = camera.Near * MathF.Tan(camera.FieldOfView / 2 * Maths.Deg2Rad);
        var wide = high * camera.Aspect;
        for (var x = -1; x <= 1; x++)
        for (var y = -1; y <= 1; y++)
        {
            var local = new Vector3(x * wide, y * high, camera.Near);
            if (solids.IsInside(camera.Transform.Position + rotation.Rotate(local), out what))
                return true;
        }
        what = "";
        return false;
    }

    /// <summary>The share of points over the avatar's body that are out of the picture or behind something.</summary>
    private float HiddenShare(Camera camera, out string by)
    {
        by = "the edge of the picture";
        var avatar = Sight.Avatar.Transform;
        var lens = camera.Transform.Position;
        Span<Vector3> body =
        [
            avatar.Position + Vectors.Up * 0.3f,
            avatar.Position + Vectors.Up * 0.7f,
            avatar.Position + Vectors.Up * 1.05f,
            avatar.Position + Vectors.Up * 1.35f + avatar.Right * 0.25f,
            avatar.Position + Vectors.Up * 1.35f - avatar.Right * 0.25f,
            avatar.Position + Vectors.Up * 1.55f,
            avatar.Position + Vectors.Up * 1.75f,
            avatar.Position + Vectors.Up * 1.2f,
        ];
        var hidden = 0;
        foreach (var point in body)
        {
            var screen = camera.WorldToScreen(point);
            var size = camera.PixelSize;
            var inPicture =
                screen.Z > camera.Near && screen.X >= 0 && screen.Y >= 0 && screen.X <= size.X && screen.Y <= size.Y;
            var way = point - lens;
            if (!inPicture)
                hidden++;
            else if (
                solids.Cast(lens, way.Normalized(), way.Length() - 0.05f, piece => !piece.IsAvatar, out var hit, out _)
            )
                (hidden, by) = (hidden + 1, hit.Owner.Name);
        }
        return (float)hidden / body.Length;
    }

    /// <summary>The name of a piece of scenery within reach of the lens that fills more than its share of the picture.</summary>
    /// <remarks>
    /// In first person the lens is the avatar's eyes, which stop a walker's width short of a wall: a wall that the
    /// avatar faces fills the picture there as it would anyone's. What counts is what the camera could look through.
    /// </remarks>
    /// <param name="mode">None to count every piece, as in the other views, whatever the lens is.</param>
    private string? Clutter(Camera camera, CameraMode? mode)
    {
        var lens = camera.Transform.Position;
        var near = solids
            .Near(lens, ClutterReach)
            .Where(piece => !piece.IsCharacter && !piece.IsGround)
            .Where(piece => mode != CameraMode.FirstPerson || piece.IsSeeThrough)
            .ToHashSet();
        if (near.Count == 0)
            return null;
        var counts = new Dictionary<SceneObject, int>();
        var size = camera.PixelSize;
        for (var column = 0; column < ClutterColumns; column++)
        for (var row = 0; row < ClutterRows; row++)
        {
            var pixel = new Vector2((column + 0.5f) / ClutterColumns, (row + 0.5f) / ClutterRows) * size;
            var ray = camera.ScreenToRay(pixel);
            if (solids.Cast(ray.Origin, ray.Direction, ClutterReach, near.Contains, out var hit, out _))
                counts[hit.Owner] = counts.GetValueOrDefault(hit.Owner) + 1;
        }
        if (counts.Count == 0)
            return null;
        var most = counts.MaxBy(pair => pair.Value);
        return most.Value > ClutterShare * ClutterColumns * ClutterRows ? most.Key.Name : null;
    }

    /// <summary>A heading that looks open from the point but takes the avatar less than most of the way; none if all go.</summary>
    private static float? IsStuck(NavAgent agent, Vector3 point, Solids solids)
    {
        foreach (var heading in HeadingsAt())
        {
            var forward = Rotations.AngleAxis(heading, Vectors.Up).Rotate(Vectors.Forward);
            if (!LooksOpen(point, forward, solids))
                continue;
            agent.Warp(point);
            const int strides = 12;
            for (var i = 0; i < strides; i++)
                agent.Move(forward * (WalkLength / strides));
            var gone = Vector2.Distance(
                new Vector2(agent.Transform.Position.X, agent.Transform.Position.Z),
                new Vector2(point.X, point.Z)
            );
            if (gone < WalkEnough)
                return heading;
        }
        return null;
    }

    /// <summary>The name of the collider just ahead of where a stuck walk stopped.</summary>
    private static string Blocker(NavAgent agent, float heading)
    {
        var forward = Rotations.AngleAxis(heading, Vectors.Up).Rotate(Vectors.Forward);
        foreach (var height in (ReadOnlySpan<float>)[0.2f, 0.6f, 1.2f])
        {
            var ray = new Ray(agent.Transform.Position + Vectors.Up * height, forward);
            if (Physics.CastRay(ray, out var hit, 1.5f) && !Solids.IsAvatar(hit.Collider.SceneObject))
                return hit.Collider.SceneObject.ToString();
        }
        return "no collider ahead";
    }

    /// <summary>Whether nothing drawn stands in a band as wide and as high as the avatar along the way.</summary>
    private static bool LooksOpen(Vector3 point, Vector3 forward, Solids solids)
    {
        const float halfWidth = 0.3f;
        var side = Vector3.Cross(Vectors.Up, forward);
        foreach (var height in (ReadOnlySpan<float>)[0.4f, 1, 1.6f])
        foreach (var across in (ReadOnlySpan<float>)[-halfWidth, 0, halfWidth])
        {
            var from = point + Vectors.Up * height + side * across;
            if (
                solids.Cast(
                    from,
                    forward,
                    WalkLength + 0.4f,
                    piece => !piece.IsCharacter && !piece.IsGround,
                    out _,
                    out _
                )
            )
                return false;
        }
        return true;
    }
}

/// <summary>What one sweep counted; fields, so that it can cross out of an isolation as a plain array.</summary>
internal sealed class SweepRecord
{
    public int views;
    public int inside;
    public int hidden;
    public int clutter;
    public int walkPoints;
    public int stuck;
    public int firstPersonViews;
    public int facingWall;
    public int thirdPersonViews;
    public int steep;
    public int turnFrames;
    public int turnHidden;

    public int[] ToArray() =>
        [
            views,
            inside,
            hidden,
            clutter,
            walkPoints,
            stuck,
            firstPersonViews,
            facingWall,
            thirdPersonViews,
            steep,
            turnFrames,
            turnHidden,
        ];
}
