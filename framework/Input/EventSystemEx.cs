using System.Collections.Generic;
using Platform;

namespace Morwen;

/// <summary>Builds pointer records for controls that poll instead of listening.</summary>
public static class EventSystemEx
{
    public static PointerEvent GetEventData(PointerEvent? cached) => GetTouchPointerEventData(cached);

    /// <summary>Describes the pointer now, reusing the previous record and measuring the movement from it.</summary>
    public static PointerEvent GetTouchPointerEventData(PointerEvent? cached)
    {
        var record = cached ?? new PointerEvent();
        record.Delta = Pointer.Position - record.Position;
        record.Position = Pointer.Position;
        record.Wheel = Pointer.Wheel;
        record.Hit = UiInput.HitTest(record.Position, out var camera);
        record.HoverCamera = camera;
        return record;
    }

    /// <summary>The first of the hits that still names an object.</summary>
    public static SceneObject? FindFirstRaycast(List<SceneObject?> candidates) =>
        candidates.Find(static candidate => candidate.IsAlive());
}
