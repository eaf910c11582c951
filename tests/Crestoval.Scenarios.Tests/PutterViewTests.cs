using Crestoval.Content;

namespace Crestoval.Scenarios.Tests;

/// <summary>
/// The part of the window that the panels leave to a putter holds what he reads on every green: the ball, the slope
/// grid's band, the cup, the flag and the sign over it, as the camera shows them before putts of every length on each
/// green of the course, and on the practice green, within the gap that the panels keep from the region. The same region
/// moved aside by a tenth of the window's height must miss some of it, or the table would pass on any region.
/// </summary>
[Trait("Category", "Stress")]
public sealed class PutterViewTests : FlowScenario
{
    private static readonly float[] Lengths = [1, 3, 8, 15, 25, 35];

    [Theory]
    [InlineData("PuttingPractice", 0, true)]
    [InlineData("PuttingGame Tab2 Start", 0, true)]
    [InlineData("Stroke Tab2 Start", 0, true)]
    [InlineData("Stroke Tab2 Start", 0.1f, false)]
    public void TheRegionHoldsWhatAPutterReadsOnEveryGreen(string buttons, float shift, bool holds)
    {
        StartToMenu();
        Tap(buttons.Split(' '));
        Game.UntilBallReady();
        int greens = gPlay.m_GameMode == _GAME_MODE.PUTTING_PRACTICE ? 1 : gCourse.CourseData_GetSelect()!.m_HoleList.Count;
        List<string> missed = [];
        int putts = 0;
        for (int green = 0; green < greens; green++)
        {
            if (green > 0)
            {
                gCourse.m_Hole_Select = green;
                Game.Load("PopLoading");
                Game.UntilBallReady();
            }
            foreach (float length in Lengths)
            {
                if (!PutFrom(length))
                    continue;
                putts++;
                var offset = new Vector2(shift * Overlay.Size.Y, 0);
                missed.AddRange(
                    from mark in OnTheGreen.WhatAPutterReads(0.5f, 1)
                    let pixel = gObjectMgr.m_CamMain!.WorldToScreen(mark.Point)
                    where pixel.Z > 0
                    let seen = Overlay.FromScreen(new Vector2(pixel.X, pixel.Y))
                    where !PutterView.Holds(seen - offset, PutterView.Gap)
                    select $"green {green + 1}, {length} m: {mark.What} at {seen}");
            }
        }
        Assert.True(putts >= (greens == 1 ? Lengths.Length : greens * 3), $"Only {putts} putts on {greens} greens");
        if (holds)
            Assert.True(missed.Count == 0, string.Join("\n", missed.Distinct().Take(40)));
        else
            Assert.NotEmpty(missed);
    }

    /// <summary>
    /// Sets the ball up on the green at a distance from the cup, on the line from the tee, with the grid laid; false where
    /// that spot is not on the green.
    /// </summary>
    private bool PutFrom(float length)
    {
        var hole = CurrentHole!;
        var cup = hole.m_HoleCup_Average;
        var from = gPlay.m_GameMode == _GAME_MODE.PUTTING_PRACTICE ? cup + Vector3.UnitZ : hole.WhiteTee();
        var back = (from - cup).Flat().Normalized();
        if (new GolfFunction_Terrain().GroundUnder(cup + back * length) is not { } ground || !ground.CheckArea_Green())
            return false;
        var ball = CurrentBall!;
        ball.SetReady(_GOLF_AREA.GREEN, ground.m_Pos + Vector3.UnitY * GolfDef.BALL_RADIUS);
        ball.Stop_Clear();
        ball.CallToPlay();
        ball.m_Event_RePos = true;
        Game.Tick(2);
        Game.UntilBallReady();
        Game.Until(() => !gObjectMgr.m_Cam_IntroUse);
        if (Scenes.First<GolfProcessorGrid2>() is { m_GridShow: false })
            Game.Press(Key.G);
        Game.Wait(0.5f);
        return Scenes.First<GolfProcessorGrid2>()!.m_GridShow
            && MathF.Abs(GolfUtil.Distance3D_XZ(ball.m_Shot_Pos, cup) - length) < 0.5f;
    }
}
