using System;
using System.Numerics;
using Platform;
using Raylib_cs;

namespace Desktop;

/// <summary>Hands the window's mouse and keyboard to the platform, once after each poll of its events.</summary>
internal sealed class InputReader
{
    // The library's numbers for the replayed events that set a mouse button's state.
    private const uint ReplayButtonUp = 5;
    private const uint ReplayButtonDown = 6;

    private static readonly (KeyboardKey Native, Key Key, bool Repeats)[] Keys =
    [
        (KeyboardKey.Escape, Key.Escape, false),
        (KeyboardKey.W, Key.W, false),
        (KeyboardKey.A, Key.A, false),
        (KeyboardKey.S, Key.S, false),
        (KeyboardKey.D, Key.D, false),
        (KeyboardKey.Enter, Key.Enter, false),
        (KeyboardKey.KpEnter, Key.Enter, false),
        (KeyboardKey.Backspace, Key.Backspace, true),
    ];

    private bool isButtonHeld;

    public InputReader()
    {
        // The game works in the picture's pixels, not in the library's scaled ones.
        Raylib.SetMouseScale(1, 1);
        WatchButton();
    }

    public void Read()
    {
        var position =
            Raylib.GetMousePosition() * (OperatingSystem.IsMacOS() ? Raylib.GetWindowScaleDPI() : Vector2.One);
        InputFeed.MovePointer(new Vector2(position.X, Display.Height - position.Y));
        InputFeed.Scroll(Raylib.GetMouseWheelMoveV().Y);
        ReadButton();
        ReadKeys();
    }

    private static void ReadKeys()
    {
        // The queue also holds keys that went up again within the frame.
        for (int pressed; (pressed = Raylib.GetKeyPressed()) != 0; )
            foreach (var (native, key, _) in Keys)
                if ((int)native == pressed)
                    InputFeed.PressKey(key);

        foreach (var (native, key, repeats) in Keys)
        {
            if (Raylib.IsKeyUp(native))
                InputFeed.ReleaseKey(key);
            else if (repeats && Raylib.IsKeyPressedRepeat(native))
                InputFeed.PressKey(key);
        }

        for (int character; (character = Raylib.GetCharPressed()) != 0; )
            InputFeed.Type(char.ConvertFromUtf32(character));
    }

    private void ReadButton()
    {
        bool isDown = Raylib.IsMouseButtonDown(MouseButton.Left);
        bool isUp = Raylib.IsMouseButtonUp(MouseButton.Left);
        if (isDown == isUp)
            return;

        // Ending as it began means that it went both ways.
        if (isDown == isButtonHeld)
            Feed(!isDown);
        Feed(isButtonHeld = isDown);
        WatchButton();
    }

    private static void Feed(bool isDown)
    {
        if (isDown)
            InputFeed.PressPointer();
        else
            InputFeed.ReleasePointer();
    }

    // The library keeps only a button's last state, which would lose a click shorter than a frame, such as a tap on a
    // touchpad. But it keeps it twice, for mouse and for touch, and answers "down" and "up" if either says so. With
    // the mouse's copy set to the opposite, both answers are yes until a real event sets the two alike again.
    private void WatchButton() =>
        Raylib.PlayAutomationEvent(new AutomationEvent { Type = isButtonHeld ? ReplayButtonUp : ReplayButtonDown });
}
