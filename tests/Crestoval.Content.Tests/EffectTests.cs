/*
 * Spawns effects from their templates, lets time pass with Run and looks at what is shown, heard
 * and left in the scene. Running time and the record of played sounds come from the base class.
 * Spawn adds the Effect/ prefix and hands back the component under test.
 */
using System.Text.RegularExpressions;

namespace Crestoval.Content.Tests;

public sealed class EffectTests : SoundAndEffects
{
    [Theory]
    [InlineData("Area/", 8, 2)]
    [InlineData("Miss/", 1, 2)]
    [InlineData("Button/", 4, 1)]
    [InlineData("Score/ScoreEffect0[1-5]", 5, 3)]
    [InlineData("Score/ScoreEffect(0[6-9]|1[01])", 6, 2.5f)]
    [InlineData("Score/ScoreEffect13", 1, 2)]
    [InlineData("Nabi/Nabi0[01]", 2, 5)]
    [InlineData("Nabi/Nabi02", 1, 4.5f)]
    [InlineData("Particle/(Shot|Bound)", 7, 2)]
    public void EveryEffectIsLegibleInEveryLanguageAndLeavesNothingBehind(string family, int count, float life)
    {
        // The pattern is tied to the start of the path only, so a family such as Area/ takes in
        // all that follows. The count then guards against a pattern that matches too little or too
        // much.
        var paths = Resources.TemplatePaths.Where(path => Regex.IsMatch(path, $"^Effect/{family}")).ToList();
        Assert.Equal(count, paths.Count);
        foreach (var language in Enum.GetValues<_LANG_MODE>())
        {
            gPlay.m_LangMode = language;
            foreach (string path in paths)
            {
                var effect = Scenes.Spawn(path)!;
                // An effect is looked at 0.05 s before its end and again 0.05 s after it: with a
                // life of 2 s, at 1.95 and 2.05.
                Run(life - 0.05f);
                Assert.False(effect.IsDestroyed);
                Assert.Empty(LayoutCheck.Problems());
                Run(0.1f);
                // Looking at the roots, not just at the effect, also catches anything that it
                // placed beside itself.
                Assert.Equal("SoundManager", Assert.Single(Scenes.Roots).Name);
            }
        }
    }

    /// <summary>
    /// The rows show half a second of arrival, a rest in place and half a second of leaving: at 1.9
    /// s, 0.4 of the last 0.5 s is gone, so the offset is 0.8 × 60 = 48 and the opacity 0.2.
    /// </summary>
    [Theory]
    [InlineData(0.25f, -30, 0.5f)]
    [InlineData(0.5f, 0, 1)]
    [InlineData(1.5f, 0, 1)]
    [InlineData(1.9f, 48, 0.2f)]
    public void ABannerRisesThroughItsPlaceAsItFades(float seconds, float offset, float opacity)
    {
        var banner = Spawn<BannerEffect>("Area/AreaEffect01");
        // Read before any time runs, because the offsets are relative to the banner's resting
        // place.
        float place = banner.m_Mesh.LocalPosition.Y;
        Run(seconds);
        Assert.Equal(offset, banner.m_Mesh.LocalPosition.Y - place, 0.01f);
        Assert.Equal(opacity, banner.m_Alpha, 0.001f);
    }

    [Fact]
    public void ToastsAndPraiseKeepRealTimeWhileBannersFollowTheTimeScale()
    {
        Clock.TimeScale = 0.5f;
        gPlay.m_LangMode = _LANG_MODE.KOREA;
        gOption.m_GreenSpeed = 6;
        var toast = Spawn<ToastEffect>("Button/ButtonEffect03");
        var praise = Spawn<TimedEffect>("Nabi/Nabi00");
        var banner = Spawn<BannerEffect>("Area/AreaEffect03");
        Run(0.9f);

        Assert.Equal(("그린 빠르기   6", "R O U G H"), (toast.m_MsgText.Text, banner.m_Text.Text));
        Assert.Equal(32, toast.m_Mesh.LocalPosition.Y, 0.01f);
        Assert.Equal(0.9f, praise.m_TimeCount, 0.001f);
        // At half speed, 0.9 s of real time is 0.45 s for the banner, while the praise above
        // counts the full 0.9.
        Assert.Equal(0.45f, banner.m_TimeCount, 0.001f);
    }

    /// <summary>
    /// Digits fill the three labels from the right, and unused ones stay empty: 45 gives "", "4",
    /// "5".
    /// </summary>
    [Theory]
    [InlineData(7, "||7")]
    [InlineData(45, "|4|5")]
    [InlineData(100, "1|0|0")]
    public void PointsShowTheirDigitsAndSoundOnce(int points, string digits)
    {
        var banner = Spawn<ScoreEffect13>("Score/ScoreEffect13");
        banner.m_ScoreNum = points;
        Run(0.45f);
        Assert.Empty(Host.Played);
        Run(1);
        Assert.Equal(digits, string.Join('|', banner.m_Score.Select(label => label.Text)));
        Assert.Equal(["Event/Points"], Host.Played);
    }

    /// <summary>
    /// Both scores are spawned together, so one firework and one sound prove that just one of them
    /// set it off.
    /// </summary>
    [Fact]
    public void OnlyAScoreUnderParSetsOffFireworks()
    {
        Spawn<ScoreEffect05>("Score/ScoreEffect05");
        Spawn<ScoreEffect04>("Score/ScoreEffect04");
        Run(0.1f);
        Assert.Single(Scenes.Roots, root => root.Name == "Nice_buddy2");
        Assert.Equal(["Particle/Fireworks"], Host.Played);
    }

    [Fact]
    public void ADivotFliesLevelTheWayTheCameraLooks()
    {
        // The camera is put in place before the divot is spawned. It looks 20° off level and is
        // turned by 270°, which is towards -X. The divot must keep the turn and drop the tilt.
        gObjectMgr.m_CamMain = new Camera();
        Scenes.Place(
            new SceneObject("Camera", gObjectMgr.m_CamMain) { LocalRotation = Rotations.FromEuler(20, 270, 0) });
        var shot = Spawn<ParticleShot_Fair>("Particle/Shot_Fair2");
        Run(0.1f);
        Assert.Equal(0, Vector3.Distance(-Vector3.UnitX, shot.m_DivotMesh.Forward), 0.001f);
    }

    private static T Spawn<T>(string path) where T : class => Scenes.Spawn($"Effect/{path}")!.Get<T>()!;
}
