/*
 * Checks the developer's tools that are drawn outside the overlay's pages, and that the normal
 * edition neither shows them nor obeys their keys. Most of the checks read the texts drawn in the
 * GUI pass, either in the current frame or gathered over many frames by a handler on the game's
 * tick.
 */
namespace Crestoval.Scenarios.Tests;

/// <summary>The developer's boxes and tools outside the overlay, and the normal edition without them.</summary>
public sealed class DeveloperToolTests : DeveloperScenario
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyTheDeveloperEditionShowsBoxesOnTheWayIntoPlay(bool isDeveloper)
    {
        WriteCourseData(Installed, "1");
        WriteCourseData(Backup, "2");
        Start(Edition(isDeveloper, staysOnMenu: true));
        HashSet<string> boxes = [];
        // Gathered every tick, since some boxes are gone again before play begins.
        Game.Ticked += () => boxes.UnionWith(Gui.Items.Select(item => item.Text));

        Game.Until(() => IsLoaded("GameSelect01") && GameSelect01.AllModesOpen);
        Game.Open("PopRestore");
        Tap("Yes");
        UntilText("The recovery operation is completed");
        Tap("Ok");
        EnterStrokePlay();

        Assert.Equal(isDeveloper, Game.Texts().Contains("0 FPS"));
        Assert.Equal(isDeveloper, boxes.Count > 0);
        // Checked both ways: each text must turn up in the developer edition and be absent from
        // the normal one. Only the beginning is compared, as what follows may vary.
        Assert.All(
            ["[ PLATFORM ] : Android", "[ 자동 복구 정보 ]", "파일 : b.gcd", "단계 : ", "Hole Skip"],
            text => Assert.Equal(isDeveloper, boxes.Any(box => box.StartsWith(text, StringComparison.Ordinal))));
    }

    [Fact]
    public void TheNormalEditionIgnoresTheDevelopersKeys()
    {
        StartPractice(isDeveloper: false);

        Hold(5, Key.F9, Key.F10, Key.Equal, Key.Enter, Key.Space);
        Game.Click(Overlay.FromScreen(new Vector2(430, 40)));
        Assert.Equal((false, 0, 10), (m_DebugKey_Show, m_DebugKey_Type, m_ShotKey_Speed));
        Assert.Equal(_BALL_STATE.READY, CurrentBall!.m_State);

        Assert.True(Game.Swing(5));
        Hold(10, Key.Right, Key.Space);
        var velocity = gObjectMgr.m_BallObject!.Get<BallBody>()!.Velocity;
        // Z is left out, so the ball may roll on along it but must not be pushed sideways or
        // lifted by the keys.
        Assert.InRange(new Vector2(velocity.X, velocity.Y).Length(), 0, 0.1f);
    }

    [Fact]
    public void TheCollisionTestListsWhereThereIsNoGround()
    {
        StartStrokePlay();
        Scenes.Place(new SceneObject("Caller", new GuiCall(Scenes.First<GamePlay_Stroke>()!.DrawRay)));
        Game.Tick(2);

        Tap("충돌 검사");
        AssertShows("진행 라인 :  -29998 / 30000 ", " 충돌체 없는 수 :  0");

        // Without the terrain the rays meet nothing, so the count rises from 0 and the places are
        // listed.
        Scenes.Find("21_TERRAIN")!.Active = false;
        Game.Tick();
        AssertShows(" 충돌체 없는 수 :  14000", "(-140.00, 500.00, -299.96)");
    }

    /// <summary>
    /// Runs a drawing method inside the GUI pass, where its items are collected, without opening
    /// the screen that normally calls it.
    /// </summary>
    private sealed class GuiCall(Action draw) : Component
    {
        protected override void OnGui() => draw();
    }
}
