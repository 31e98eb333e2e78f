using System.Numerics;
using Platform;

namespace Content;

/// <summary>A number that leaps from a place in the arena and shrinks away.</summary>
public sealed class FloatingNumber : Component
{
    private const float Seconds = 0.9f;
    private const float BodyHeight = 0.9f;

    private static readonly Curve size = Curve.Smooth((0, 0.5f), (0.12f, 1.35f), (0.3f, 1), (0.8f, 1), (1, 0));
    private static readonly Curve travel = new(new CurveKey(0, 0, 0, 3), new CurveKey(1, 1));

    public Label Label = null!;

    /// <summary>Where it comes to rest, from where it started.</summary>
    public Vector2 Leap;

    private Vector2 start;

    private float age;

    public void Launch(string text, Color color, Vector3 feet)
    {
        (Label.Text, Label.Color, age) = (text, color, 0);
        start = UiSpace.WorldToScreen(Camera.Main, feet + BodyHeight * Vectors.Up);
        SceneObject.SetActive(true);
    }

    protected override void OnLateFrame()
    {
        age += Clock.UnscaledDelta / Seconds;
        Transform.Position = new Vector3(start + Leap * travel.Evaluate(age) * Label.Canvas!.ScaleFactor, 0);
        Transform.LocalScale = new Vector3(size.Evaluate(age));
        if (age >= 1)
            SceneObject.SetActive(false);
    }
}
