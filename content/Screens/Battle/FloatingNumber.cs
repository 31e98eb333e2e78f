using System.Numerics;
using Morwen;
using Platform;

namespace Content;

/// <summary>A change of health that rises from a place in the arena and shrinks away.</summary>
public sealed class FloatingNumber : Component
{
    private const float Seconds = 0.9f;
    private const float BodyHeight = 1.4f;
    private const float Rise = 150;

    /// <summary>The share of its life after which it has risen clear of the next number.</summary>
    private const float Clearance = 0.4f;

    private static readonly Curve size = Curve.Smooth((0, 0.5f), (0.12f, 1.35f), (0.3f, 1), (0.8f, 1), (1, 0));

    public Label Label = null!;

    /// <summary>How far to one side of the monster it rises.</summary>
    public float Lane;

    private Vector2 start;
    private float age = 1;
    private int amount;

    public bool IsInTheWay => age < Clearance;

    /// <summary>Starts afresh; a change that follows hard on the last is added to it.</summary>
    public void Launch(int change, Vector3 feet)
    {
        amount = IsInTheWay ? amount + change : change;
        (Label.Text, age) = ("{0:+0;-0}".Fill(amount), 0);
        start = UiSpace.WorldToScreen(Camera.Main, feet + BodyHeight * Vectors.Up);
        SceneObject.SetActive(true);
    }

    protected override void OnLateFrame()
    {
        age += Clock.UnscaledDelta / Seconds;
        Transform.Position = new Vector3(start + new Vector2(Lane, Rise * age) * Label.Canvas!.ScaleFactor, 0);
        Transform.LocalScale = new Vector3(size.Evaluate(age));
        if (age >= 1)
            SceneObject.SetActive(false);
    }
}
