/*
 * Operates the Console as a player would, by typing, clicking its buttons and stepping frames, and
 * reads the answers from the log messages or from the labels in view. The constructor opens a
 * console and clears it, so each test starts with an empty list. Echo and Place, at the end, are
 * commands found by their attribute and run by the typed lines.
 */
using System.IO;
using System.Linq;
using System.Numerics;
using System.Threading;
using Morwen;
using Platform;
using Xunit;

namespace Tests;

public class ConsoleTests : FrameworkTest
{
    private Console console;

    public ConsoleTests() => console = Open();

    /// <summary>
    /// The first label under the content is not a log line and is skipped.
    /// </summary>
    private Label[] LinesInView => [.. console.scrollbox.Content.GetAllInChildren<Label>().Skip(1)];

    /// <summary>
    /// Command words match in any case, while a text argument keeps its own. A value that cannot be
    /// read becomes False or 0 and the command still runs, but a missing argument stops it and
    /// shows the expected parameters.
    /// </summary>
    [IsolatedTheory]
    [InlineData("Sample ECHO TRUE 7 1.5 Word", "True 7 1.5 Word")]
    [InlineData("sample echo yes seven half word", "False 0 0 word")]
    [InlineData("sample echo true", "Mismatched parameters!\nsample echo flag:bool count:int share:float word:string")]
    [InlineData("sample place here", "Not a type value!")]
    [InlineData("clear cache now", "Cache Cleared")]
    [InlineData("sample", "Nothing to execute!")]
    [InlineData("sample nothing", "Command not found!")]
    public void ATypedLineRunsOrSaysWhyNot(string typed, string answer)
    {
        Type(typed);
        Host.Tap(Key.Enter);

        Assert.Equal(["Execute: " + typed, answer], Messages[^2..]);
    }

    [IsolatedFact]
    public void ASecondConsoleNeitherRepeatsCommandsNorLogLines()
    {
        // Switching off and on again brings up a second console; commands or log handlers left
        // from the first would show up twice below.
        Console.Enabled = false;
        Assert.False(Console.Enabled);
        console = Open();

        Type("HELP");
        Click(console.runButton);
        Host.Run(0.5f);

        var help = Assert.Single(LinesInView).Text;
        Assert.StartsWith("List of commands:\n", help);
        // The trailing space is part of the entry, as this command has no parameters to list after
        // it.
        Assert.Single(help.Split('\n'), "save log ");
    }

    [IsolatedFact]
    public void HelpListsTheCommandsOfEveryLayer()
    {
        Type("help");
        Host.Tap(Key.Enter);

        var lines = Messages[^1].Split('\n');
        Assert.Contains("game notif (delayInSeconds) : Test local notification system", lines);
        Assert.Contains("profile display : Display all profile data", lines);
        Assert.Contains("test explore_r Change player camera to top-down in explore.", lines);
    }

    [IsolatedFact]
    public void RepeatedWarningsFromAnotherThreadShareOneYellowLine()
    {
        Log.SetStackTraces(LogKind.Warning, false);
        var worker = new Thread(() =>
        {
            for (var i = 0; i < 3; i++)
                Log.Warning("careful");
        });
        worker.Start();
        // Waiting for the thread means that all three warnings are logged before any frame is
        // stepped.
        worker.Join();

        Host.StepFrames(6);
        // The console takes in one message in three frames, so six frames show two of the warnings
        // and nine show the third. The hundred lines of the next test need 300 frames for the same
        // reason.
        Assert.Equal("(2) careful\n", Assert.Single(LinesInView).Text);
        Host.StepFrames(3);
        Assert.Equal([("(3) careful\n", Color.Yellow)], LinesInView.Select(line => (line.Text, line.Color)));
    }

    [IsolatedFact]
    public void TheViewFollowsNewLinesUnlessScrolledUpAndKeepsLabelsOnlyForThoseInSight()
    {
        for (var i = 0; i < 100; i++)
            Log.Info($"line {i}");
        Host.StepFrames(300);
        Assert.Equal("line 99", LinesInView[^1].Text);
        // A label for each line would make this 100.
        Assert.InRange(LinesInView.Length, 10, 40);

        console.scrollbox.VerticalPosition = 1;
        Log.Info("newest");
        Host.StepFrames(6);
        Assert.Contains(LinesInView, line => line.Text == "line 0");
        Assert.DoesNotContain(LinesInView, line => line.Text == "newest");
    }

    [IsolatedFact]
    public void ALongTextIsCutInReadingOrderAndSavedWhole()
    {
        // The 35000 characters are cut into pieces of 15000 counted from the end, so the short
        // piece of 5000 comes first. Each is saved with a line break after it, hence the empty
        // last entry.
        string[] parts = [new('a', 5000), new('b', 15000), new('c', 15000)];
        Log.Info(string.Concat(parts));
        Host.StepFrames(3);

        Click(console.savelogButton);

        var saved = File.ReadAllText(Directory.GetFiles(App.CacheFolder, "log*.txt").Single());
        Assert.Equal([.. parts, ""], saved.Split("\r\n"));
    }

    [IsolatedFact]
    public void AVerySlowFrameRateShowsAsItIsInRed()
    {
        // Steps of 0.25 seconds make four frames a second.
        for (var i = 0; i < 8; i++)
            Host.Step(0.25f);

        Assert.Equal(("FPS:\n4.0", Color.Red), (console.fpsLabel.Text, console.fpsLabel.Color));
    }

    [Console("Sample")]
    private static void Echo(bool flag, int count, float share, string word) =>
        Log.Info($"{flag} {count} {share} {word}");

    /// <summary>
    /// Vector2 is not a type that the console can read, so the typed line is refused and this body
    /// does not run.
    /// </summary>
    [Console("sample", "place")]
    private static void Place(Vector2 point) => Log.Info($"{point}");

    /// <summary>Switches the console on, unfolds it and clears its greeting.</summary>
    private Console Open()
    {
        // The console has to be enabled before it can be found in the scene.
        Console.Enabled = true;
        var opened = Scene.Find<Console>()!;
        Host.Run(0.5f);
        Click(opened.fpsLabel);
        Host.Run(UiInput.SettleTime);
        Click(opened.clearButton);
        return opened;
    }

    private void Type(string text)
    {
        // The click gives the input field the focus, without which the typed text would not reach
        // it.
        Click(console.userInput);
        Host.Type(text);
    }
}
