using System.Linq;
using System.Numerics;
using Halcen;
using Platform;

namespace Tools;

/// <summary>The town from above with the trainers' paths drawn in, for whoever lays them out.</summary>
internal static class PathMap
{
    private const float Altitude = 130;

    // Above the roofs and treetops, so that nothing hides a line.
    private const float LineHeight = 12;

    public static void Show()
    {
        foreach (var path in Scene.FindAll<NavigationPath>())
            Draw(path);

        Scene.Find<SunLight>()!.HazeStart = Altitude;
        var camera = Scene
            .Create("Map camera")
            .Add(
                new Camera
                {
                    FieldOfView = 45,
                    Near = 10,
                    Order = 100,
                }
            );
        camera.Transform.Position = Vectors.Up * Altitude;
        camera.Transform.LocalEulerAngles = new Vector3(90, 0, 0);
    }

    private static void Draw(NavigationPath path)
    {
        var points = path.Points.Concat(path.Points.Take(path.Type == NavigationPath.PathType.LoopCyrcle ? 1 : 0));
        var line = path.SceneObject.Add(
            new LineRenderer
            {
                Width = 0.5f,
                LiesFlat = true,
                PositionCount = points.Count(),
            }
        );

        // Lifted toward the camera, so that each point still covers its own spot.
        foreach (var (index, point) in points.Index())
            line.SetPosition(
                index,
                Vector3.Lerp(point.Transform.Position, Vectors.Up * Altitude, LineHeight / Altitude)
            );
    }
}
