using Platform;

namespace Morwen;

/// <summary>Makes its canvas the one under which screens and popups are placed.</summary>
public class GameCanvas : Component
{
    protected override void OnCreate()
    {
        if (Get<Canvas>() is { } canvas)
            GameManager.Canvas = canvas;
    }
}
