namespace Platform;

/// <summary>The keys that the game and its text fields know. Escape is the back key.</summary>
public enum Key
{
    Escape,
    W,
    A,
    S,
    D,
    Enter,
    Backspace,
}

/// <summary>The keys and the text typed in this frame.</summary>
public static class Keyboard
{
    private static Keys current = new();
    private static Keys latest = new();

    public static string Typed => current.Typed;

    public static bool IsHeld(Key key) => (current.Held & Bit(key)) != 0;

    public static bool WentDown(Key key) => (current.Pressed & Bit(key)) != 0;

    internal static void Press(Key key)
    {
        latest.Held |= Bit(key);
        latest.Pressed |= Bit(key);
    }

    internal static void Release(Key key) => latest.Held &= ~Bit(key);

    internal static void Type(string text) => latest.Typed += text;

    /// <summary>Hides this frame's keys from whatever asks later in the frame.</summary>
    public static void Swallow() => current = new Keys();

    internal static void BeginFrame()
    {
        current = latest;
        latest = new Keys { Held = current.Held };
    }

    private static int Bit(Key key) => 1 << (int)key;

    private struct Keys()
    {
        public int Held;
        public int Pressed;
        public string Typed = "";
    }
}
