/*
 * Carries log lines from any thread to labels in the scroll view. OnLogWritten and AddLog only
 * queue text; TakePendingLine, called from the frame loop, moves one entry at a time into
 * textList, restacks the lines and keeps the view at the bottom if it was there. UpdateLabels then
 * creates or destroys labels as lines enter or leave the view. Labels and textList are touched
 * outside the lock, so they belong to the frame's thread.
 */
using System.Collections.Generic;
using Platform;

namespace Morwen;

public partial class Console
{
    private const float FollowMargin = 10;
    private const float EmptyContentHeight = 10;

    // Lines arrive from any thread; the queue is its own lock.
    private static readonly Queue<(string text, Color color)> threadedList = new();
    private static readonly List<LogText> textList = [];
    private static int maxTextLength = 15000;
    private static Label textVisual = null!;

    private float ScrollOffset => scrollbox.Content.AnchoredPosition.Y;

    private float ViewportHeight => scrollbox.Viewport.Size.Y;

    /// <summary>Queues a line for the view; safe on any thread.</summary>
    public static void AddLog(string str, Color color)
    {
        lock (threadedList)
            threadedList.Enqueue((str, color));
    }

    private static void OnLogWritten(LogEntry entry)
    {
        if (instance is null || entry.Message.IsNullOrEmpty())
            return;
        if (entry.Kind == LogKind.Info)
            AddLog(entry.Message, Color.White);
        else
            AddLog($"{entry.Message}\n{entry.StackTrace}", entry.Kind == LogKind.Warning ? Color.Yellow : Color.Red);
    }

    private static void AddLine(string text, Color color)
    {
        // Cuts from the end and recurses on the rest, which keeps the order: with a limit of 10,
        // 25 characters become lines of 5, 10 and 10.
        if (text.Length > maxTextLength)
        {
            AddLine(text[..^maxTextLength], color);
            text = text[^maxTextLength..];
        }

        // A repeat of the newest line raises its counter instead of adding a line; the comparison
        // uses the bare text, without the count.
        if (textList is [.., var newest] && newest.text == text)
        {
            newest.Repeat();
            return;
        }
        // The template label measures the height, then is emptied so that it shows nothing itself.
        textVisual.Text = text;
        textList.Add(new LogText(text, color) { height = textVisual.PreferredHeight });
        textVisual.Text = "";
    }

    /// <summary>Places the lines one below the other and returns their whole height.</summary>
    private static float StackLines()
    {
        // Tops run downwards from zero: heights 20 and 30 give tops 0 and -20 and a total of 50.
        var height = 0f;
        foreach (var line in textList)
        {
            line.top = -height;
            height += line.height;
        }
        return height;
    }

    private void TakePendingLine()
    {
        lock (threadedList)
        {
            if (!threadedList.TryDequeue(out var pending))
                return;
            AddLine(pending.text, pending.color);
            // Must be read before the content grows. With a viewport of 100, content of 300 and an
            // offset of 195, 100 >= 95 holds and the view follows.
            var wasAtBottom = ViewportHeight >= scrollbox.Content.Size.Y - ScrollOffset - FollowMargin;
            scrollbox.Content.SetAnchordHeight(StackLines());
            if (wasAtBottom)
                scrollbox.VerticalPosition = 0;
        }
    }

    // Only the lines in view own a label, so a long log stays cheap.
    private void UpdateLabels()
    {
        foreach (var line in textList)
        {
            var top = line.top + ScrollOffset;
            // Shown if its bottom is not above the view and its top not below it. At offset 50, a
            // line of height 20 with top -20 ends at 10 and is hidden.
            if (top - line.height <= 0 && top >= -ViewportHeight)
                line.Show();
            else
                line.Hide();
        }
    }

    private void ClearView()
    {
        // Labels go first, because the entries hold the only references to them.
        foreach (var line in textList)
            line.Hide();
        textList.Clear();
        scrollbox.Content.SetAnchordHeight(EmptyContentHeight).SetAnchordPositionY(0);
    }

    private sealed class LogText(string text, Color color)
    {
        public readonly string text = text;
        public float top;
        public float height;

        private int repeated = 1;
        private Label? visual;

        public string VisualText => repeated < 2 ? text : $"({repeated}) {text}";

        public void Repeat()
        {
            repeated++;
            // A line out of view only counts; Show later builds its label with the current count.
            if (!visual.IsAlive())
                return;
            visual.Text = VisualText;
            height = visual.PreferredHeight;
            visual.Rect.SetAnchordHeight(height);
        }

        public void Show()
        {
            if (visual.IsAlive())
                return;
            // The position is set just once. That suffices because only the newest line can change
            // height, so the tops above it stay put.
            visual = textVisual.Clone<Label>();
            visual.Rect.SetAnchordHeight(height).SetAnchordPositionY(top);
            visual.Color = color;
            visual.Text = VisualText;
        }

        public void Hide()
        {
            if (visual.IsAlive())
                visual.SceneObject.DestroyNow();
            visual = null;
        }
    }
}
