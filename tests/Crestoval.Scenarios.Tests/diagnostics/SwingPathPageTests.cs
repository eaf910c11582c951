/*
 * Places the swing path page in a game that waits for a ball, and checks that PLAY can be tapped
 * in the KEYBOARD edition but not in the FORMAL one.
 */
using Crestoval.Content;

namespace Crestoval.Scenarios.Tests;

public sealed class SwingPathPageTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void OnlyADeveloperCanPlayAndStopAnySwing(bool isDeveloper)
    {
        var version = isDeveloper ? _COMPILE_VERSION.KEYBOARD : _COMPILE_VERSION.FORMAL;
        using var game = new GameDriver(new LaunchOptions { Edition = new() { m_Compile_Version = version } });
        game.UntilBallReady();
        var view = Scenes.Place(SwingPathView.Build()).Get<UnDownArrow2>()!;
        game.Tick(2);
        Assert.Equal(isDeveloper, game.CanTap("PLAY"));
        // In the FORMAL edition there is nothing to play, so the test ends here.
        if (!isDeveloper)
            return;

        foreach (string button in new[] { ">>", ">>", ">>", "False", "PLAY" })
            game.Tap(button);
        Assert.NotNull(Scenes.Find("AppUp_UpH/UM"));
        game.CheckLayout();
        game.Tap("멈춤");
        Assert.False(view.LiveAndDie);
        Assert.Null(Scenes.Find("AllArrow"));
    }
}
