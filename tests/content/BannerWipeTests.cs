/*
 * Plays the battle banner's two wipes at several window sizes and frame rates and looks for thin
 * slits between its doors. `Look` runs after a played frame and probes three rows of the window
 * through UI hit tests. Slits are gathered in `seams`, so a failure lists them together.
 */
using System;
using System.Collections.Generic;
using System.Numerics;
using Morwen;
using Platform;
using Tools;
using Xunit;
using Zorhaven;

namespace Tests;

public sealed class BannerWipeTests : Journey
{
    /// <summary>A gap between the doors narrower than this share of the window reads as a seam, not as a wipe.</summary>
    private const float NarrowestGap = 0.08f;

    [IsolatedTheory]
    [InlineData(1280, 720, 30)]
    [InlineData(1024, 768, 60)]
    [InlineData(2520, 1080, 47)]
    public void TheDoorsShowNoSeamOnAnyFrame(int width, int height, int framesPerSecond)
    {
        Display.Resize(width, height);
        ResumeInTown(new PreparedSave());
        Player.FrameTime = 1f / framesPerSecond;
        var seams = new List<string>();
        var shutFrames = 0;
        Player.FramePlayed += Look;

        foreach (var wipe in new Action[] { UiIntroBattlePanel.ShowEnd, UiIntroBattlePanel.ShowStart })
        {
            wipe();
            Player.Wait(3.5f);
        }

        // Without shut frames the list of seams would be empty for the wrong reason.
        Assert.True(shutFrames > 4, "The doors never shut");
        Assert.Empty(seams);

        void Look()
        {
            var shut = true;
            foreach (var row in (ReadOnlySpan<float>)[0.15f, 0.5f, 0.85f])
                shut &= LooksShut(row * Display.Height);
            shutFrames += shut ? 1 : 0;
        }

        // Open points between shut ones on a row of the window are a gap between the doors; it must be wide.
        bool LooksShut(float y)
        {
            float? lastShut = null,
                gapStart = null;
            var allShut = true;
            for (var x = 0f; x < Display.Width; x += 2)
            {
                var covered =
                    UiInput.HitTest(new Vector2(x, y))?.Transform.IsUnder(UiIntroBattlePanel.Instance.Transform)
                    == true;
                allShut &= covered;
                // An opening counts only once a shut point lies to its left, and is judged when
                // the next shut point closes it. Openings that touch a window edge are therefore
                // ignored. At 1280 wide, a gap below 102.4 pixels is a seam.
                if (!covered)
                    gapStart ??= lastShut is null ? null : x;
                else
                {
                    if (gapStart is { } start && x - start < NarrowestGap * Display.Width)
                        seams.Add($"{x - start:0} px open at y {y:0}, after {Player.Seconds:0.00} s");
                    (lastShut, gapStart) = (x, null);
                }
            }
            return allShut;
        }
    }
}
