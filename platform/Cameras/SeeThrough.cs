using System;
using System.Collections.Generic;
using System.Numerics;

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

    private ModelRenderer[] renderers = [];
    private Text3D[] lettering = [];
    private bool[] letteringPutAway = [];
    private bool started;
    private Material[][] authored = [];
    private bool[] putAway = [];
    private float opacity = 1;
    private float wanted = 1;
    private Bounds bounds;
    private int boundsVersion = -1;

    public float Opacity => opacity;

    public static int LayerMask => 1 << Layers.Named(LayerName);

    // Taken when it first runs, so that what the scene hangs on it afterwards fades with it.
    protected override void OnStart()
    {
        renderers = [.. GetAllInChildren<ModelRenderer>(includeInactive: true)];
        lettering = [.. GetAllInChildren<Text3D>(includeInactive: true)];
        letteringPutAway = new bool[lettering.Length];
        started = true;
    }

    protected override void OnEnable() => running.Add(this);

    protected override void OnDisable()
    {
        running.Remove(this);
        wanted = 1;
        Show(1);
    }

    /// <summary>Decides for every marked thing whether it is in the view's way, and moves each fade on by a frame.</summary>
    internal static void Clear(Vector3 lens, Vector3 ahead, ReadOnlySpan<Vector3> subject, float delta)
    {
        foreach (var thing in running)
            thing.Judge(lens, ahead, subject, delta);
    }

    /// <summary>Nothing is faded any more, at once, as when no view looks at anything.</summary>
    internal static void ShowAll()
    {
        foreach (var thing in running)
        {
            thing.wanted = 1;
            thing.Show(1);
        }
    }

    private void Judge(Vector3 lens, Vector3 ahead, ReadOnlySpan<Vector3> subject, float delta)
    {
        if (!started)
            return;
        var box = Bounds;
        var distance = Near(box, lens);
        wanted = 1;
        if (distance <= LensRoom)
            wanted = 0;
        else if (distance <= CloseRange && Vector3.Dot(box.Center - lens, ahead) > 0)
            wanted = Faded;
        else
            foreach (var point in subject)
                if (box.IsCrossed(lens, point - lens, 1))
                {
                    wanted = Faded;
                    break;
                }
        // A thing that the lens is about to enter goes at once; the rest fade.
        var step = wanted == 0 ? 1 : delta / MathF.Max(FadeSeconds, 1e-3f);
        if (opacity != wanted)
            Show(Maths.MoveTowards(opacity, wanted, step));
    }

    private Bounds Bounds
    {
        get
        {
            if (boundsVersion == Transform.Version && boundsVersion >= 0)
                return bounds;
            boundsVersion = Transform.Version;
            bounds = default;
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

    private static float Near(Bounds box, Vector3 point) =>
        Vector3.Distance(point, Vector3.Clamp(point, box.Min, box.Max));
}
