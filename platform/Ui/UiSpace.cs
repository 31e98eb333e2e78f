/*
 * Converts between window pixels, world points and a UI rectangle's own plane, and derives screen
 * bounds and hit tests from that. Covers relies on ScreenToLocal, which relies on ScreenToWorld,
 * while ScreenRect projects the four corners with WorldToScreen. With a null camera, world X and Y
 * are taken as pixels directly.
 */
using System;
using System.Numerics;

namespace Platform;

/// <summary>Conversions between the screen and UI rectangles; a null camera stands for an overlay.</summary>
public static class UiSpace
{
    public static Vector2 WorldToScreen(Camera? camera, Vector3 world) =>
        (camera == null ? world : camera.WorldToScreen(world)).ToVector2();

    /// <summary>The point of the rectangle's plane under a screen point.</summary>
    public static Vector3 ScreenToWorld(this UiRect rect, Vector2 screen, Camera? camera)
    {
        if (camera == null)
            return new Vector3(screen, rect.Position.Z);
        Ray ray = camera.ScreenToRay(screen);
        float approach = Vector3.Dot(ray.Direction, rect.Forward);
        // A ray almost parallel to the plane has no usable crossing and would make the division
        // below explode, so the ray's origin is returned, which need not lie on the plane.
        if (MathF.Abs(approach) < 1e-6f)
            return ray.Origin;
        // Offset to the plane over approach gives the distance along the ray: 10 over 0.5 is 20.
        // It is negative for a plane behind the origin.
        return ray.Origin + ray.Direction * (Vector3.Dot(rect.Position - ray.Origin, rect.Forward) / approach);
    }

    public static Vector2 ScreenToLocal(this UiRect rect, Vector2 screen, Camera? camera) =>
        rect.PointToLocal(rect.ScreenToWorld(screen, camera)).ToVector2();

    /// <summary>Where the rectangle shows in the window, in pixels.</summary>
    public static Rect ScreenRect(this UiRect rect) =>
        rect.ScreenRect(rect.GetInParents<Canvas>(includeInactive: true)?.EventCamera);

    internal static Rect ScreenRect(this UiRect rect, Camera? camera)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // The bounds start inverted, so the first corner replaces both.
        Vector2 min = new(float.MaxValue);
        Vector2 max = new(float.MinValue);
        foreach (Vector3 corner in corners)
        {
            Vector2 point = WorldToScreen(camera, corner);
            (min, max) = (Vector2.Min(min, point), Vector2.Max(max, point));
        }
        return Rect.Between(min, max);
    }

    internal static bool Covers(this UiRect rect, Vector2 screen, Camera? camera)
    {
        Vector3 scale = rect.WorldScale;
        if (MathF.Abs(scale.X * scale.Y) < 1e-10f)
            return false;
        // Needed because ScreenToWorld also accepts crossings behind the ray's origin, which would
        // let a rectangle behind the camera be hit.
        if (camera != null && Vector3.Dot(rect.Position - camera.Transform.Position, camera.Transform.Forward) <= 0)
            return false;
        return rect.Rect.Contains(rect.ScreenToLocal(screen, camera));
    }
}
