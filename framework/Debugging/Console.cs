using System;
using System.Collections.Generic;
using System.Globalization;
using System.Linq;
using Platform;

namespace Morwen;

/// <summary>The on-screen developer console: the log, a few vital signs, and a line for typing commands.</summary>
public partial class Console : Base
{
    private const string TemplatePath = "Morwen/Console";
    private const int LowMemoryMb = 1000;
    private const int LowMemoryTextLength = 2000;
    private const int FramesPerLine = 3;
    private const float ReadingInterval = 0.5f;

    private static volatile Console? instance;
    private static float fpsTimeCounter;
    private static int fpsFrameCounter;
    private static int threadCounter;

    public Button clearButton = null!;
    public Button savelogButton = null!;
    public Button runButton = null!;
    public Label infoLabel = null!;
    public Label systemInfo = null!;
    public Label fpsLabel = null!;

    /// <summary>The first child of its content is the label from which log lines are copied.</summary>
    public ScrollView scrollbox = null!;
    public InputField userInput = null!;

    /// <summary>The part that folds out over the game; while it is out, the back key folds it and goes no further.</summary>
    public SceneObject? sheet;

    private Utils.StopWatch frameWatch;

    /// <summary>Rewrites the text of the info label.</summary>
    public static Func<string, string>? OnDisplayInfo { private get; set; }

    /// <summary>Whether a console exists; writing creates or destroys it.</summary>
    public static new bool Enabled
    {
        get => instance.IsAlive();
        set
        {
            if (value && !Enabled)
            {
                Scene.Spawn(Assets.Require<Console>(TemplatePath));
            }
            else if (!value && instance.IsAlive())
            {
                instance.SceneObject.DestroyNow();
                instance = null;
            }
        }
    }

    /// <summary>The device id in groups of four.</summary>
    public static string DisplayDeviceID => string.Join(' ', Core.DeviceId.Chunk(4).Select(group => new string(group)));

    public static string GetSystemInfo()
    {
        var allocated = GC.GetTotalMemory(forceFullCollection: false);
        var reserved = Math.Max(allocated, Environment.WorkingSet);
        // The platform has no portable way to learn the size of graphics memory.
        return $"GPU Memory: n/a - System Memory: {Device.SystemMemoryMb}"
            + $"\nTotalAllocatedMemory: {allocated}"
            + $"\nTotalReservedMemory: {reserved}"
            + $"\nTotalUnusedReservedMemory:{reserved - allocated}";
    }

    protected override void OnCreate()
    {
        instance = this;
        Scene.MakeLasting(SceneObject);
        if (Device.SystemMemoryMb < LowMemoryMb)
            maxTextLength = LowMemoryTextLength;

        var now = Clock.Now.ToString(CultureInfo.InvariantCulture);
        AddLog($"Start Version {App.Version} on {Core.DeviceId} based on {Core.BaseDeviceId} at {now}", Color.Green);
        // A second console in one run must not receive every line twice.
        Log.Written -= OnLogWritten;
        Log.Written += OnLogWritten;

        textVisual = scrollbox.Content.GetChild(0).Require<Label>();
        textVisual.Text = "";
        savelogButton.Clicked.AddListener(SaveLog);
        clearButton.Clicked.AddListener(ClearView);

        Log.Info("Searching in all assemblies for console commands:");
        if (methods.Count == 0)
            methods.AddRange(FindCommands());
        userInput.Submitted.AddListener(Execute);
        runButton.Clicked.AddListener(() => Execute(userInput.Text));
    }

    protected override void OnEnable()
    {
        frameWatch.Reset();
        StartRoutine(RefreshInfo());
    }

    protected override void OnFrame()
    {
        if (sheet is { IsActive: true } && Keyboard.WentDown(Key.Escape))
        {
            sheet.SetActive(false);
            Keyboard.Swallow();
        }
        CountFrame();
        if (++threadCounter % FramesPerLine != 0)
            return;
        TakePendingLine();
        UpdateLabels();
    }

    private void CountFrame()
    {
        // Real time, because the frame's own duration is capped and would never read below 10 FPS.
        fpsTimeCounter += frameWatch.RealtimeTimer;
        frameWatch.Reset();
        fpsFrameCounter++;
        if (fpsTimeCounter <= ReadingInterval)
            return;

        var fps = fpsFrameCounter / fpsTimeCounter;
        fpsLabel.Text = "FPS:\n" + fps.ToString("0.0", CultureInfo.InvariantCulture);
        fpsLabel.Color = fps switch
        {
            >= 30 => Color.Green,
            < 10 => Color.Red,
            _ => Color.Yellow,
        };
        fpsTimeCounter = 0;
        fpsFrameCounter = 0;
    }

    private IEnumerator<Wait> RefreshInfo()
    {
        while (true)
        {
            var info = $"Ver: {App.Version}\nId: {DisplayDeviceID}";
            infoLabel.Text = OnDisplayInfo?.Invoke(info) ?? info;
            systemInfo.Text = GetSystemInfo();
            yield return Wait.Seconds(ReadingInterval);
        }
    }
}
