using Crestoval.Content;
using Crestoval.Drive;
using SkiaSharp;

namespace Crestoval.Desktop.Tests;

/// <summary>A ball that lies under a tree, as a player sees it from behind.</summary>
[Collection(nameof(VirtualDisplay))]
public sealed class TreeSightTests
{
    private readonly GolfFunction_Terrain terrain = new();

    [Fact]
    public void AtAddressUnderATreeTheBallIsInSightAndTheTreeClosesAgainOnceItIsStruck()
    {
        using var game = StrokePlayAtTheFirstTee();
        using var window = new GameWindow(game.Game.Runtime);
        var ball = gObjectMgr.m_BallObject!;

        foreach (var kind in (TreeKind[])[TreeKind.Oak, TreeKind.Spruce, TreeKind.Pine])
        {
            // The trunk stands between the ball and the camera behind it.
            CurrentBall!.m_Shot_Pos = LieBehind(kind);
            CurrentBall.m_Event_Ready = true;
            game.Tick();
            game.UntilBallReady();
            window.Capture().Dispose();
            game.Wait(0.5f);
            Assert.True(IsBall(window, ball.Position), $"A {kind} hides the ball at address.");

            // Struck, the ball leaves the tree behind, which is whole again.
            var spot = ball.Position;
            CurrentBall.m_State = _BALL_STATE.MOVE;
            game.Tick();
            window.Capture().Dispose();
            game.Wait(0.5f);
            Assert.False(IsBall(window, spot), $"A {kind} stays cut away once the ball is struck.");
            CurrentBall.m_State = _BALL_STATE.READY;
        }
    }

    /// <summary>
    /// Once the camera has been still for half a second, a tree that hides the ball is not drawn at all: the picture is
    /// the one without it, with no part of its trunk, roots or crown, and no shade at its foot.
    /// </summary>
    [Fact]
    public void ATreeThatHidesTheBallIsLeftOutWhole()
    {
        using var game = StrokePlayAtTheFirstTee();
        using var window = new GameWindow(game.Game.Runtime);

        foreach (var kind in (TreeKind[])[TreeKind.Oak, TreeKind.Spruce, TreeKind.Pine])
        {
            var (crowd, copy, spot) = TreeAndLieBehind(kind);
            CurrentBall!.m_Shot_Pos = spot;
            CurrentBall.m_Event_Ready = true;
            game.Tick();
            game.UntilBallReady();
            window.Capture().Dispose();
            game.Wait(0.5f);

            using var seen = window.Capture();
            var tree = crowd.Instances[copy];
            crowd.Instances[copy] = tree with { Scale = 0 };
            using var without = window.Capture();
            crowd.Instances[copy] = tree;
            int shown = Differing(seen, without);
            Assert.True(shown < 20, $"{shown} pixels show a {kind} that hides the ball.");
        }
    }

    /// <summary>A round of stroke play, its ball ready on the first tee once the camera's tour is over.</summary>
    private static GameDriver StrokePlayAtTheFirstTee()
    {
        var game = new GameDriver(new LaunchOptions { Edition = new() { StaysOnMenu = true } });
        game.Until(() => Scenes.Loaded.Contains("GameSelect01") && GameSelect01.AllModesOpen);
        game.Tap("Stroke", "Tab2", "Start");
        game.UntilBallReady();
        game.Until(() => !gObjectMgr.m_Cam_IntroUse);
        return game;
    }

    /// <summary>A spot in the rough 2.2 m from a tree of that kind, on the side of the cup.</summary>
    private Vector3 LieBehind(TreeKind kind) => TreeAndLieBehind(kind).Spot;

    private (InstancedRenderer Crowd, int Copy, Vector3 Spot) TreeAndLieBehind(TreeKind kind)
    {
        var cup = CurrentHole!.m_HoleCup_Average;
        var trees = Scenes.Components.OfType<InstancedRenderer>().Where(crowd => TreeModels.KindOf(crowd.Mesh) == kind);
        return trees.SelectMany(crowd => crowd.Instances.Select((tree, copy) =>
                (crowd, copy, tree.Position + Vector3.Normalize((cup - tree.Position).Flat()) * 2.2f)))
            .First(found => terrain.GroundUnder(found.Item3)?.m_Area == _GOLF_AREA.ROUGH);
    }

    /// <summary>How many pixels of two pictures differ by more than a faint shade.</summary>
    private static int Differing(SKBitmap one, SKBitmap other)
    {
        int count = 0;
        for (int y = 0; y < one.Height; y++)
        {
            for (int x = 0; x < one.Width; x++)
            {
                SKColor a = one.GetPixel(x, y), b = other.GetPixel(x, y);
                int red = Math.Abs(a.Red - b.Red), green = Math.Abs(a.Green - b.Green);
                count += Math.Max(red, Math.Max(green, Math.Abs(a.Blue - b.Blue))) > 12 ? 1 : 0;
            }
        }
        return count;
    }

    /// <summary>Whether most of the pixels round a point are as white as a ball.</summary>
    private static bool IsBall(GameWindow window, Vector3 point)
    {
        using var picture = window.Capture();
        var pixel = Graphics.Camera!.WorldToScreen(point);
        int white = 0;
        for (int dx = -1; dx <= 1; dx++)
        {
            for (int dy = -1; dy <= 1; dy++)
            {
                var color = picture.GetPixel((int)pixel.X + dx, (int)pixel.Y + dy);
                white += Math.Min(color.Red, Math.Min(color.Green, color.Blue)) > 170 ? 1 : 0;
            }
        }
        return white >= 5;
    }
}
