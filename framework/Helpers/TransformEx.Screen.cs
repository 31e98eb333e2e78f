using System.Numerics;
using Platform;

namespace Morwen;

public static partial class TransformEx
{
    /// <summary>Where the centre of one rectangle lies in the local space of another, as seen on screen.</summary>
    public static Vector2 LocalPointToLocalPointInRectangle(this UiRect self, UiRect destination, Camera? camera)
    {
        var centre = self.PointToWorld(self.Rect.Center.ToVector3());
        return destination.ScreenToLocal(UiSpace.WorldToScreen(camera, centre), camera);
    }

    /// <summary>The point of the rectangle that covers a world point on screen.</summary>
    public static Vector2 WorldPointToLocalPoint(this UiRect self, Vector3 worldPoint, Camera? camera, Canvas canvas)
    {
        camera = camera.IsAlive() ? camera : Camera.Main;
        var onScreen = UiSpace.WorldToScreen(camera, worldPoint);
        return self.ScreenToLocal(onScreen, canvas.Mode == CanvasMode.Overlay ? null : camera);
    }
}
