namespace Platform;

/// <summary>A number that is constant, follows a curve, or lies somewhere between two constants or two curves.</summary>
public readonly record struct MinMaxCurve(float Min, float Max) : IShared
{
    private readonly Curve? lower;
    private readonly Curve? upper;

    public MinMaxCurve(Curve curve, float factor = 1f)
        : this(curve, curve, factor) { }

    public MinMaxCurve(Curve lower, Curve upper, float factor = 1f)
        : this(factor, factor) => (this.lower, this.upper) = (lower, upper);

    public static implicit operator MinMaxCurve(float constant) => new(constant, constant);

    public static implicit operator MinMaxCurve(Curve curve) => new(curve);

    /// <summary>The value at a time; <paramref name="blend"/> picks between the lower (0) and upper (1) bound.</summary>
    public float Evaluate(float time, float blend = 1f) =>
        Maths.Lerp(Min * (lower?.Evaluate(time) ?? 1f), Max * (upper?.Evaluate(time) ?? 1f), blend);

    /// <summary>A fresh draw between the bounds. It only ever varies looks and sounds.</summary>
    public float Draw(float time = 0f) => Evaluate(time, Chance.Cosmetic.Value);
}

/// <summary>A colour that is constant, follows a gradient, or lies somewhere between two colours or two gradients.</summary>
public readonly record struct MinMaxGradient(Color Min, Color Max) : IShared
{
    private readonly Gradient? lower;
    private readonly Gradient? upper;

    public MinMaxGradient(Gradient lower, Gradient upper)
        : this(Color.White, Color.White) => (this.lower, this.upper) = (lower, upper);

    public static implicit operator MinMaxGradient(Color constant) => new(constant, constant);

    public static implicit operator MinMaxGradient(Gradient gradient) => new(gradient, gradient);

    public Color Evaluate(float time, float blend = 1f) =>
        Color.Lerp(lower?.Evaluate(time) ?? Min, upper?.Evaluate(time) ?? Max, blend);
}
