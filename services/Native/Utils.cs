/*
 * Offers rating and sharing to the game on top of the Proxy calls. Most requests pass through
 * Call, which logs a line and then runs the native call under a guard. Sharing a screenshot takes
 * several frames, so it gets a temporary object whose routine captures, waits for the file and
 * then uses ShareFile.
 */
using System;
using System.Collections.Generic;
using System.IO;
using Brimlet;
using Morwen;
using Platform;

namespace Infrastructure;

/// <summary>Rating and sharing; a failure is logged and never reaches the caller.</summary>
public class Utils : Morwen.Utils
{
    private const string logName = "[Utils] ";

    public static void ShowRateus(Action<bool>? callback)
    {
        // Set before the call, so that a quick answer finds it. The callback runs only if the SDK
        // answers, and passing null drops an earlier one.
        Proxy.Events.OnRateAppResult = callback;
        Call("ShowRateus", Proxy.Utils.ShowRateus);
    }

    [Console("share", "text", "(text) : Test share funtion with a text")]
    public static void ShareText(string text) => Call($"ShareText {text}", () => Proxy.Utils.ShareText(text));

    public static void ShareFile(string path, string text) =>
        Call($"ShareFile {path} {text}", () => Proxy.Utils.ShareFile(path, text));

    [Console("share", "log", ": Test share log")]
    public static void ShareLog() => Call("ShareLog", Proxy.Utils.ShareLog);

    [Console("share", "screenshot", "(description) : Test sharing screenshot with a description!")]
    public static void ShareScreenshot(string description) =>
        Scene.Create("ShareScreenshoter").Add<ShareScreenshoter>().Setup(description);

    private static void Call(string logLine, Action call)
    {
        Log.Info(logName + logLine);
        Log.Guard(call);
    }

    /// <summary>Captures the screen, shares the picture once it is on disk, and removes itself.</summary>
    public sealed class ShareScreenshoter : Component
    {
        private string description = "";

        /// <summary>
        /// Has to run before the routine reaches ShareFile, which reads the description only then.
        /// </summary>
        public ShareScreenshoter Setup(string description)
        {
            this.description = description;
            return this;
        }

        protected override void OnStart() => StartRoutine(CaptureAndShare());

        private IEnumerator<Wait> CaptureAndShare()
        {
            // The name is the same each time, so at most one screenshot stays on disk.
            var path = Path.GetFullPath(Path.Combine(App.DataFolder, Core.GameName + ".png"));
            Log.Info(logName + "Capturing screenshot into " + path);

            // An earlier share's picture would pass for the new one.
            File.Delete(path);
            // Waiting for the end of the frame lets the picture show it fully drawn.
            yield return Wait.EndOfFrame;
            ScreenCapture.Save(path, 2);
            // The file may appear some time after Save returns, so the routine looks for it every
            // tenth of a second.
            while (!File.Exists(path))
                yield return Wait.UnscaledSeconds(0.1f);

            // A failed share is caught inside, so the temporary object is still destroyed.
            ShareFile(path, description);
            SceneObject.Destroy();
        }
    }
}
