/*
 * Runs short scripts through ScriptRunner against a game and checks either what they print or the
 * message of the DriveException that stops them. Each case goes through Run, which splits the
 * script into lines and collects the output.
 */
namespace Crestoval.Scenarios.Tests;

public class ScriptTests
{
    /// <summary>
    /// The last case waits with a limit of zero seconds, which passes because the value is already
    /// there.
    /// </summary>
    [Theory]
    [InlineData("print gOption.m_ConcedeDist  # centimetres", "gOption.m_ConcedeDist = 150")]
    [InlineData("print player.m_Level", "player.m_Level = null")]
    [InlineData(
        "set gUser.m_UserData[2].m_Level LOW\nprint gUser.m_UserData[2].m_Level",
        "gUser.m_UserData[2].m_Level = \"LOW\"")]
    [InlineData(
        "set gUser.m_UserPlay_Slot 1\nset ball.m_Shot_Pos.y -1.5\nprint ball.m_Shot_Pos",
        "ball.m_Shot_Pos = [0,-1.5,0]")]
    [InlineData(
        "set m_TestLevel_Side[1] 2\nuntil m_TestLevel_Side[1] 2 0\nprint m_TestLevel_Side",
        "m_TestLevel_Side = [0,2,0]")]
    public void ReadsAndWritesTheHub(string script, string printed) => Assert.Equal(printed, Run(script).TrimEnd());

    /// <summary>
    /// Blank and comment lines count: in the first case the unknown command is the third line, and
    /// the message says so.
    /// </summary>
    [Theory]
    [InlineData("\n# nothing\nfly", "line 3:")]
    [InlineData("wait 0.1\nuntil gOption.m_GreenSpeed 99 0.2", "line 2: Waited")]
    [InlineData("print gOption.m_Nothing", "no member m_Nothing")]
    [InlineData("set gOption.m_GreenSpeed fast", "\"fast\" is not a value")]
    [InlineData("set gUser.m_UserData[8].m_Level LOW", "not there")]
    [InlineData("tap Nothing at all", "button \"Nothing at all\"")]
    [InlineData("key 77", "no key")]
    [InlineData("open Nowhere", "no scene")]
    [InlineData("screenshot a.png", "--window")]
    public void AFailedCommandSaysWhereAndWhy(string script, string message) =>
        Assert.Contains(message, Assert.Throws<DriveException>(() => Run(script)).Message);

    /// <summary>
    /// Each script gets a new game, so no value set by one case reaches another.
    /// </summary>
    private static string Run(string script)
    {
        using var game = new GameDriver();
        var output = new StringWriter();
        new ScriptRunner(game, output).Run(script.Split('\n'));
        return output.ToString();
    }
}
