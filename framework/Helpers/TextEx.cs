using Platform;

namespace Morwen;

/// <summary>Fits the alignment of texts to the reading direction.</summary>
public static class TextEx
{
    public static Label FitAlignment(this Label self, bool rtl)
    {
        self.Alignment = Fit(self.Alignment, rtl);
        return self;
    }

    public static Text3D FitAlignment(this Text3D self, bool rtl)
    {
        self.Alignment = Fit(self.Alignment, rtl);
        return self;
    }

    private static TextAlignment Fit(TextAlignment alignment, bool rtl) =>
        (alignment, rtl) switch
        {
            (TextAlignment.UpperLeft, true) => TextAlignment.UpperRight,
            (TextAlignment.MiddleLeft, true) => TextAlignment.MiddleRight,
            (TextAlignment.LowerLeft, true) => TextAlignment.LowerRight,
            (TextAlignment.UpperRight, false) => TextAlignment.UpperLeft,
            (TextAlignment.MiddleRight, false) => TextAlignment.MiddleLeft,
            (TextAlignment.LowerRight, false) => TextAlignment.LowerLeft,
            _ => alignment,
        };
}
