/*
 * Watches the level labels over monsters on each played frame and records any that overlap one
 * another or lettering in the scene. The frame handler runs through both parts of the test, first
 * with one monster pacing behind another and then with the avatar warped to three places with a
 * key held down. Levels and Lettering supply window areas, built by TextArea and OnScreen, and
 * Overlaps compares them. Faults are collected instead of asserted inside the handler, so the
 * whole run is played before the verdict.
 */
using System;
using System.Collections.Generic;
using System.Linq;
using System.Numerics;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;
using static Tools.PreparedSave;

namespace Tests;

public sealed class LevelLabelTests : Journey
{
    /// <summary>With a monster pacing behind another, and turning round among the garden's monsters and by a signpost, no two levels ever show one over the other or over lettering.</summary>
    [IsolatedTheory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    public void LevelsNeverStackOrCoverLetteringOnAnyFrame(int width, int height)
    {
        Display.Resize(width, height);
        ResumeInTown(
            new PreparedSave
            {
                Monsters = [.. Enumerable.Range(0, 11).Select(type => Monster(type, step: 1, statLevel: 3))],
            }
        );
        var faults = new List<string>();
        var shownAtOnce = 0;
        Player.FramePlayed += () =>
        {
            // A label that has almost faded out does not count as shown. The largest number seen
            // together is kept for the check at the end.
            var shown = Levels().Where(level => level.Alpha > 0.02f).ToList();
            shownAtOnce = Math.Max(shownAtOnce, shown.Count);
            foreach (var (a, i) in shown.Select((level, i) => (level, i)))
            {
                // Skipping the labels up to and including this one compares each pair once: with
                // three labels, 0 with 1, 0 with 2 and 1 with 2.
                foreach (var b in shown.Skip(i + 1).Where(b => Overlaps(a.Area, b.Area)))
                    faults.Add($"{a.Name} over {b.Name} at {Player.Seconds:0.00} s");
                foreach (var sign in Lettering().Where(sign => Overlaps(a.Area, sign)))
                    faults.Add($"{a.Name} over lettering at {Player.Seconds:0.00} s");
            }
        };

        // One monster walks to and fro behind another, in and out of line with the camera.
        var avatar = Sight.Avatar.Transform;
        // The player's own monster is left out, and fewer than two others stops the test with a
        // clear message, since nothing could then pass behind anything.
        var (near, far) = (
            Scene.FindAll<MonsterController>().Where(m => !m.IsPlayerMonster).ToList() switch
            {
                [var first, var second, ..] => (first, second),
                _ => throw new InvalidOperationException("The garden has too few monsters"),
            }
        );
        var started = Player.Seconds;
        void Pace()
        {
            // The sine swings from -3 to 3 and repeats about every 3.14 s, so six seconds give
            // nearly two full swings. The far monster, at 8 ahead, crosses the line of the near
            // one, at 4 ahead, several times. Both are placed relative to the avatar, so they keep
            // in front of it.
            var across = 3 * MathF.Sin((float)(Player.Seconds - started) * 2);
            near.Transform.Position = avatar.Position + avatar.Forward * 4;
            far.Transform.Position = avatar.Position + avatar.Forward * 8 + avatar.Right * across;
        }
        Player.FrameComing += Pace;
        Player.Wait(6);
        // Without this the two monsters would go on being dragged along in front of the avatar in
        // the second part.
        Player.FrameComing -= Pace;

        foreach (var place in new[] { new Vector3(0, 0, -37), new Vector3(0, 0, -30), new Vector3(3, 0, -16) })
        {
            Sight.Avatar.Require<NavAgent>().Warp(place);
            InputFeed.PressKey(Key.D);
            Player.Wait(6);
            // The key must be released before the next warp, so that each place starts with a
            // fresh press.
            InputFeed.ReleaseKey(Key.D);
        }

        // Guards against an empty success: with no labels on view there would be no faults either.
        // At least one frame must have shown three or more.
        Assert.True(shownAtOnce > 2, "Hardly any level showed");
        // Up to three faults of at most 60 characters are kept, so a failure that repeats over
        // hundreds of frames stays readable.
        Assert.Empty(faults.Take(3).Select(fault => fault[..Math.Min(fault.Length, 60)]));
    }

    private static IEnumerable<(string Name, float Alpha, Rect Area)> Levels() =>
        Scene
            .FindAll<UiMonsterBillboard>()
            .Select(billboard => billboard.levelText)
            .Where(level => level.IsRunning)
            .Select(level => (level.GetInParents<MonsterController>()!.Name, Alpha(level), TextArea(level)));

    /// <summary>
    /// Multiplies the alpha of the CanvasGroups from the label up to the root, counting 1 where
    /// there is none. Groups of 0.5 and 0.1 give 0.05, which still counts as shown.
    /// </summary>
    private static float Alpha(Label level)
    {
        var alpha = 1f;
        for (var at = level.Transform; at is not null; at = at.Parent)
            alpha *= at.SceneObject.Get<CanvasGroup>()?.Alpha ?? 1;
        return alpha;
    }

    /// <summary>The window area of the drawn text, not of the wider box that holds it.</summary>
    private static Rect TextArea(Label level)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        ((UiRect)level.Transform).GetWorldCorners(corners);
        var box = OnScreen(corners);
        var (boxWidth, boxHeight) = (((UiRect)level.Transform).Rect.Width, ((UiRect)level.Transform).Rect.Height);
        // The part of the box that the text fills, capped at 1 below so that overlong text does
        // not reach past its box. The factor 0.9 forgives a slight touch. Text 60 wide in a box of
        // 100 is measured as 0.54 of the box's width, around its centre.
        var share = new Vector2(level.PreferredWidth / boxWidth, level.PreferredHeight / boxHeight);
        var size = box.Size * Vector2.Min(share, Vector2.One) * 0.9f;
        return new Rect(box.Center - size / 2, size);
    }

    private static IEnumerable<Rect> Lettering()
    {
        foreach (var text in Text3D.Shown.Where(text => text.IsRunning && text.SceneObject.Layer != Layers.Ui))
        {
            var area = text.Area;
            Span<Vector3> corners =
            [
                text.Transform.PointToWorld(new Vector3(area.Min, 0)),
                text.Transform.PointToWorld(new Vector3(area.Max, 0)),
                text.Transform.PointToWorld(new Vector3(area.X, area.Max.Y, 0)),
                text.Transform.PointToWorld(new Vector3(area.Max.X, area.Y, 0)),
            ];
            // A point behind the camera has no meaningful place in the window, so text with any
            // such corner is left out. The span is used up before the yield, because it cannot
            // live across one.
            if (corners.ToArray().All(corner => Camera.Main!.WorldToScreen(corner).Z > 0))
                yield return OnScreen(corners);
        }
    }

    private static Rect OnScreen(ReadOnlySpan<Vector3> corners)
    {
        // The limits start inside out, so the first corner sets both of them.
        Vector2 min = new(float.MaxValue),
            max = new(float.MinValue);
        foreach (var corner in corners)
        {
            var screen = Camera.Main!.WorldToScreen(corner).ToVector2();
            (min, max) = (Vector2.Min(min, screen), Vector2.Max(max, screen));
        }
        return Rect.Between(min, max);
    }

    /// <summary>
    /// Areas that only share an edge do not overlap: spans 0 to 10 and 10 to 20 meet with width 0.
    /// </summary>
    private static bool Overlaps(Rect a, Rect b) => a.Intersect(b) is { Width: > 0, Height: > 0 };
}
