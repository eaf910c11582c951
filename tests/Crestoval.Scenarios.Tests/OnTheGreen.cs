using Crestoval.Content;

namespace Crestoval.Scenarios.Tests;

/// <summary>Getting a ball to the green for a putt, and what a putter reads there.</summary>
internal static class OnTheGreen
{
    /// <summary>Plays shots that stop some metres short of the pin, to a ball that waits for a putt with the grid shown.</summary>
    public static void PlayToTheGreen(this GameDriver game, int shots)
    {
        for (int shot = 0; shot < shots; shot++)
        {
            game.UntilBallReady();
            game.Wait(1.2f);
            float left = GolfUtil.Distance3D_XZ(CurrentBall!.m_Shot_Pos, CurrentHole!.m_HoleCup_Average) - 6;
            Assert.True(game.Swing(MathF.Min(left, CurrentBall.m_ClubDist)));
        }
        game.UntilBallReady();
        game.Until(() => !gObjectMgr.m_Cam_IntroUse);
        Assert.True(CurrentBall!.ClubType_Putter());
        var grid = Scenes.First<GolfProcessorGrid2>()!;
        if (!grid.m_GridShow)
            game.Press(Key.G);
        game.Wait(1.2f);
        Assert.True(grid.m_GridShow);
    }

    /// <summary>
    /// What a putter reads, in the world: the ball, the grid's band a metre either side of the line from the ball to a
    /// metre past the cup, in steps along it and across it, the cup, and the flag and the sign over the cup where they
    /// are shown.
    /// </summary>
    public static List<(string What, Vector3 Point)> WhatAPutterReads(float along = 0.25f, float across = 0.5f)
    {
        var (ball, cup) = (CurrentBall!.m_Shot_Pos, CurrentHole!.m_HoleCup_Average);
        var terrain = new GolfFunction_Terrain();
        var forward = (cup - ball).Flat().Normalized();
        var aside = new Vector3(-forward.Z, 0, forward.X);
        float length = GolfUtil.Distance3D_XZ(ball, cup) + 1;
        List<(string What, Vector3 Point)> marks = [("the ball", ball), ("the cup", cup)];
        for (float metres = 0; metres <= length; metres += along)
        {
            for (float side = -1; side <= 1; side += across)
            {
                var point = ball + forward * metres + aside * side;
                marks.Add(($"the band at {metres:0.00} m, {side:0.0} m aside", terrain.GroundUnder(point)?.m_Pos ?? point));
            }
        }
        if (Scenes.Find("FlagStick/Pin") is { IsShown: true })
            marks.AddRange(Pin.Outline().Select(point => ("the flag", point)));
        foreach (var face in Scenes.Find("FlagStick/Chance")?.Children.Where(face => face.IsShown) ?? [])
        {
            var placement = face.LocalToWorld;
            marks.AddRange(face.Get<MeshRenderer>()!.Mesh.Positions
                .Select(corner => ("the sign over the cup", Vector3.Transform(corner, placement))));
        }
        return marks;
    }
}
