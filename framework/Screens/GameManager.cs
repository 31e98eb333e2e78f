using System;
using System.Collections.Generic;
using Platform;

namespace Morwen;

/// <summary>Opens, stacks and closes screens and popups, and hands the back key to the topmost of them.</summary>
[ExecutionOrder(-1000)]
public class GameManager : Component
{
    // Both stacks have their newest entry at index 0.
    private static readonly List<Type> typeStack = [];
    private static readonly List<GameState> stateStack = [];

    private static float lastEscapeAt = float.NegativeInfinity;
    private static float escapesBeganAt = float.NegativeInfinity;

    /// <summary>Raised after going back, with the view that is now on top.</summary>
    public static event Action<GameState?>? OnBackButton;

    /// <summary>Raised with every screen or popup just opened.</summary>
    public static event Action<GameState>? OnOpenState;

    public static string StatesPath { get; set; } = "States/";

    public static Canvas? Canvas { get; set; }

    public static GameState? CurrentState { get; private set; }

    public static GameState? CurrentPopup => stateStack.Count > 0 ? stateStack[0] : null;

    public static bool IsEmpty => !CurrentState.IsAlive() && stateStack.Count == 0 && typeStack.Count == 0;

    private static GameState? TopView => CurrentPopup ?? CurrentState;

    /// <summary>Replaces the current screen; open popups stay.</summary>
    public static T? OpenState<T>(bool resetStack = false)
        where T : GameState
    {
        if (Assets.Load<T>(PathOf(typeof(T))) is not { } template)
        {
            Log.Error("GameManager could not find " + typeof(T).Name);
            return null;
        }

        Dismiss(CurrentState);
        if (resetStack)
            typeStack.Clear();
        if (typeStack.Count == 0 || typeStack[0] != typeof(T))
            typeStack.Insert(0, typeof(T));
        return CreateScreen(template);
    }

    /// <summary>Builds a view's template now, so that the frame that first opens it does not have to.</summary>
    public static void BuildAhead<T>()
        where T : GameState => Assets.Load<T>(PathOf(typeof(T)));

    /// <summary>Copies a view ahead of its opening, in a frame with time to spare; see <see cref="Scene.CopyAhead"/>.</summary>
    public static void CopyAhead<T>()
        where T : GameState
    {
        if (Assets.Load<T>(PathOf(typeof(T))) is { } template)
            Scene.CopyAhead(template);
    }

    public static T? OpenPopup<T>()
        where T : GameState
    {
        var template = Assets.Load<T>(PathOf(typeof(T)));
        if (template is null)
            Log.Error("game could not find " + typeof(T).Name);
        return OpenPopup<T>(template?.SceneObject);
    }

    public static T? OpenPopup<T>(SceneObject? template)
        where T : GameState
    {
        if (template is null)
            return null;

        var popup = Scene.Spawn(template).Require<T>();
        popup.OpenedAt = Clock.UnscaledTime;
        stateStack.Insert(0, popup);
        Assets.ReleaseUnused();
        AttachState(popup);
        OnOpenState.SafeInvoke(popup);
        return popup;
    }

    /// <summary>Closes a popup wherever it is in the stack; false when it is not open.</summary>
    public static bool ClosePopup(GameState? popup)
    {
        if (popup is null || !stateStack.Remove(popup))
            return false;
        Dismiss(popup);
        return true;
    }

    /// <summary>Closes the newest popup, or all of them, and returns how many stay open.</summary>
    public static int ClosePopup(bool closeAll = false)
    {
        while (ClosePopup(CurrentPopup) && closeAll) { }
        return stateStack.Count;
    }

    /// <summary>Closes an open popup, or goes from the current screen to the one before it.</summary>
    public static void Back(GameState gameState)
    {
        if (!ClosePopup(gameState))
        {
            if (gameState != CurrentState)
                return;
            CloseCurrentState();
        }
        OnBackButton?.Invoke(TopView);
    }

    internal static GameState? CloseCurrentState()
    {
        if (typeStack.Count > 1)
        {
            typeStack.RemoveAt(0);
            Dismiss(CurrentState);
            CreateScreen(Assets.Require<GameState>(PathOf(typeStack[0])));
        }
        return CurrentState;
    }

    internal static void AttachState(GameState? state)
    {
        if (state?.rectTransform is not { } rect)
            return;

        if (state.Get<Canvas>() is { } own)
        {
            if (own.Mode != CanvasMode.Overlay && !own.Camera.IsAlive())
                own.Camera = Camera.Main;
        }
        else if (Canvas.IsAlive())
        {
            rect.SetParent(Canvas.Transform, keepWorld: false);
        }
    }

    /// <summary>Whether the back key, pressed now, would reach the newest view.</summary>
    /// <remarks>Like a click, the key is for the view that was settled when the player began to press it, however
    /// often: a view that has only just opened, or that came up during a run of quick presses, does not take it.</remarks>
    public static bool TakesBackKey =>
        TopView.IsAlive() && EscapesBeginAt(Clock.UnscaledTime) - TopView.OpenedAt >= UiInput.SettleTime;

    protected override void OnLateFrame()
    {
        if (!Keyboard.WentDown(Key.Escape))
            return;
        var takes = TakesBackKey;
        (escapesBeganAt, lastEscapeAt) = (EscapesBeginAt(Clock.UnscaledTime), Clock.UnscaledTime);
        if (takes)
            TopView!.Back();
    }

    private static float EscapesBeginAt(float now) =>
        now - lastEscapeAt > UiInput.DoubleClickTime ? now : escapesBeganAt;

    private static string PathOf(Type view) => StatesPath + view.Name;

    private static T CreateScreen<T>(T template)
        where T : GameState
    {
        var screen = Scene.Spawn(template);
        screen.OpenedAt = Clock.UnscaledTime;
        CurrentState = screen;
        AttachState(screen);
        OnOpenState.SafeInvoke(screen);
        return screen;
    }

    private static void Dismiss(GameState? view)
    {
        if (view.IsAlive())
            view.DestroyObject(view.PreClose());
    }
}
