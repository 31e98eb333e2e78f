using System;
using System.Collections.Generic;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Platform;

/// <summary>
/// Marks a thing that the camera looks through rather than moves in for: a post, a trunk, a banner, a character.
/// While it stands between the lens and what the live view looks at, it fades; while the lens is within it or about
/// to be, it is not drawn at all, so that its inside never shows.
/// </summary>
public sealed class SeeThrough : Component
{
    /// <summary>The layer for scenery whose colliders the camera's casts pass through; walkers still keep out.</summary>
    public const string LayerName = "See-through";

    /// <summary>The opacity while it is in the way.</summary>
    public float Faded = 0.3f;

    /// <summary>Seconds from solid to faded, and back.</summary>
    public float FadeSeconds = 0.25f;

    // Within this of the lens, a thing is put away before the lens can reach it.
    private const float LensRoom = 0.6f;

    // A thing this close in front of the lens would fill the picture, and fades.
    private const float CloseRange = 2.5f;

    private static readonly List<SeeThrough> running = [];

    // What judging each running thing needs, in the same order, side by side, so that the many that stay solid far
    // from the view are passed over without a look at their objects.
    private static readonly List<Sight> sights = [];

    private ModelRenderer[] renderers = [];
    private Text3D[] lettering = [];
    private bool[] letteringPutAway = [];
    private bool started;
    private Material[][] authored = [];
    private bool[] putAway = [];
    private float opacity = 1;
    private Bounds bounds;
    private bool hasBounds;
    private int movesSeen;

    public float Opacity => opacity;

    public static int LayerMask => 1 << Layers.Named(LayerName);

    // Taken when it first runs, so that what the scene hangs on it afterwards fades with it.
    protected override void OnStart()
    {
        renderers = [.. GetAllInChildren<ModelRenderer>(includeInactive: true)];
        lettering = [.. GetAllInChildren<Text3D>(includeInactive: true)];
        letteringPutAway = new bool[lettering.Length];
        started = true;
        if (running.IndexOf(this) is var at and >= 0)
            sights[at] = SightOf();
    }

    protected override void OnEnable()
    {
        // Its first frame measures its meshes, and measuring a mesh builds it: begun on workers now, they are ready or
        // nearly so by then. The town's come to a tenth of a second, which would otherwise fall in its first frame.
        if (!started)
            foreach (var renderer in GetAllInChildren<ModelRenderer>(includeInactive: true))
                renderer.Mesh?.ModelAhead();
        running.Add(this);
        sights.Add(SightOf());
    }

    protected override void OnDisable()
    {
        if (running.IndexOf(this) is var at and >= 0)
        {
            running.RemoveAt(at);
            sights.RemoveAt(at);
        }
        Show(1);
    }

    /// <summary>Decides for every marked thing whether it is in the view's way, and moves each fade on by a frame.</summary>
    internal static void Clear(Vector3 lens, Vector3 ahead, ReadOnlySpan<Vector3> subject, float delta)
    {
        var all = CollectionsMarshal.AsSpan(sights);
        for (var i = 0; i < all.Length; i++)
        {
            ref var sight = ref all[i];
            if (!sight.IsStarted)
                continue;
            if (!sight.HasBounds || sight.MovesSeen != sight.Moves.Count)
                sight = running[i].Look();
            var place = PlaceOf(sight.Bounds, lens, ahead, subject);
            if (place == Place.Clear && sight.IsSolid)
                continue;
            var thing = running[i];
            thing.Judge(
                place switch
                {
                    Place.Clear => 1,
                    Place.AtLens => 0,
                    _ => thing.Faded,
                },
                delta
            );
            sight.IsSolid = thing.opacity == 1;
        }
    }

    /// <summary>Nothing is faded any more, at once, as when no view looks at anything.</summary>
    internal static void ShowAll()
    {
        for (var i = 0; i < running.Count; i++)
        {
            running[i].Show(1);
            CollectionsMarshal.AsSpan(sights)[i].IsSolid = running[i].opacity == 1;
        }
    }

    private static Place PlaceOf(in Bounds box, Vector3 lens, Vector3 ahead, ReadOnlySpan<Vector3> subject)
    {
        var distance = Near(box, lens);
        if (distance <= LensRoom)
            return Place.AtLens;
        if (distance <= CloseRange && Vector3.Dot(box.Center - lens, ahead) > 0)
            return Place.InTheWay;
        foreach (var point in subject)
            if (box.IsCrossed(lens, point - lens, 1))
                return Place.InTheWay;
        return Place.Clear;
    }

    private void Judge(float wanted, float delta)
    {
        // A thing that the lens is about to enter goes at once; the rest fade.
        var step = wanted == 0 ? 1 : delta / MathF.Max(FadeSeconds, 1e-3f);
        if (opacity != wanted)
            Show(Maths.MoveTowards(opacity, wanted, step));
    }

    /// <summary>Takes the bounds again, as they stand since the thing last moved, in itself or with what carries it.</summary>
    private Sight Look()
    {
        var moves = Transform.Moves ??= new MoveCount();
        if (!hasBounds || movesSeen != moves.Count)
        {
            // Read fresh, the transform's version holds for as long as the count of its moves does.
            _ = Transform.Version;
            (hasBounds, movesSeen) = (true, moves.Count);
            bounds = BoundsOfRenderers();
        }
        return SightOf();
    }

    private Bounds BoundsOfRenderers()
    {
        Bounds bounds = default;
        var first = true;
        foreach (var renderer in renderers)
        {
            if (!renderer.IsAlive() || renderer.Mesh is null)
                continue;
            var box = renderer.Bounds;
            bounds = first ? box : new Bounds(Vector3.Min(bounds.Min, box.Min), Vector3.Max(bounds.Max, box.Max));
            first = false;
        }
        return bounds;
    }

    private void Show(float shown)
    {
        if (shown == opacity)
            return;
        if (opacity == 1)
            Lift();
        opacity = shown;
        for (var i = 0; i < renderers.Length; i++)
        {
            var renderer = renderers[i];
            if (!renderer.IsAlive())
                continue;
            // Only what was drawn is put away, and only that is brought back.
            if (opacity == 0 && renderer.Enabled)
                (renderer.Enabled, putAway[i]) = (false, true);
            else if (opacity > 0 && putAway[i])
                (renderer.Enabled, putAway[i]) = (true, false);
            for (var slot = 0; slot < renderer.MaterialCount; slot++)
            {
                var color = slot < authored[i].Length ? authored[i][slot].Color : Material.Default.Color;
                renderer.MaterialAt(slot).Color = color with { A = color.A * opacity };
            }
        }
        ShowLettering();
        if (opacity == 1)
            Settle();
    }

    // Lettering has no faded form: through a faded board the far side's would show back to front.
    private void ShowLettering()
    {
        for (var i = 0; i < lettering.Length; i++)
        {
            var text = lettering[i];
            if (!text.IsAlive())
                continue;
            if (opacity < 1 && text.Enabled)
                (text.Enabled, letteringPutAway[i]) = (false, true);
            else if (opacity == 1 && letteringPutAway[i])
                (text.Enabled, letteringPutAway[i]) = (true, false);
        }
    }

    /// <summary>Keeps the authored materials, which the faded copies stand in for.</summary>
    private void Lift()
    {
        authored = new Material[renderers.Length][];
        putAway = new bool[renderers.Length];
        for (var i = 0; i < renderers.Length; i++)
        {
            authored[i] = renderers[i].SharedMaterials;
            if (renderers[i] is MeshRenderer mesh)
                mesh.StandsAlone = true;
        }
    }

    private void Settle()
    {
        for (var i = 0; i < renderers.Length; i++)
        {
            if (!renderers[i].IsAlive())
                continue;
            renderers[i].SharedMaterials = authored[i];
            if (renderers[i] is MeshRenderer mesh)
                mesh.StandsAlone = false;
        }
    }

    private Sight SightOf()
    {
        var moves = Transform.Moves ??= new MoveCount();
        return new(bounds, moves, movesSeen, hasBounds, started, opacity == 1);
    }

    private enum Place
    {
        Clear,
        AtLens,
        InTheWay,
    }

    private record struct Sight(
        Bounds Bounds,
        MoveCount Moves,
        int MovesSeen,
        bool HasBounds,
        bool IsStarted,
        bool IsSolid
    );

    private static float Near(Bounds box, Vector3 point) =>
        Vector3.Distance(point, Vector3.Clamp(point, box.Min, box.Max));
}
