/*
 * Follows a spoken result from text to speech. Pronunciation spells the numbers in the words of a
 * language, espeak-ng shows whether the spelled phrases can be read by that language's voice, and
 * DesktopActivity hands a sentence to a speaking program. The phrase test needs espeak-ng
 * installed; the tests of DesktopActivity use a name that does not exist and a shell script.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text;

namespace Crestoval.Desktop.Tests;

public sealed class SpeechTests
{
    /// <summary>
    /// Digits after the point are spelled one by one, zeros included: 3.06 becomes "3 point 0 6".
    /// </summary>
    [Theory]
    [InlineData("US", "Distance , 3.06 , ", "Distance , 3 point 0 6 , ")]
    [InlineData("KOREAN", "거리 , 12.05 , ", "거리 , 12 점 0 5 , ")]
    [InlineData("JAPANESE", "距離 , 0.30 , ", "きょり , れい てん さん れい , ")]
    [InlineData("JAPANESE", "618", "ろっぴゃく じゅう はち")]
    [InlineData("SIMPLIFIED_CHINESE", "105.2 , 12 , 110 , 0", "一百零五 点 二 , 十二 , 一百一十 , 零")]
    public void NumbersAreSpelledAsTheyAreSaid(string language, string sentence, string spelled) =>
        Assert.Equal(spelled, Pronunciation.For(language).Spell(sentence));

    [Theory]
    [InlineData(_LANG_MODE.KOREA, "KOREAN")]
    [InlineData(_LANG_MODE.JAPAN, "JAPANESE")]
    [InlineData(_LANG_MODE.CHINA, "SIMPLIFIED_CHINESE")]
    public void TheSynthesiserReadsEveryPhraseInItsOwnLanguage(_LANG_MODE language, string name)
    {
        // The units 0, 1 and 2 also vary the other arguments: the flag is false once and true
        // twice, and the angle is -1.5, -0.5 and 0.5, so both signs occur.
        string sentence = string.Concat(Enumerable.Range(0, 3).Select(unit =>
                GolfLangString.TTS_TargetDistance(language, 308, unit)
                + GolfLangString.TTS_AngleSide(language, unit > 0, unit - 1.5f, "0.5")))
            + GolfLangString.TTS_MoveDistance(language, 12.34f, 0) + GolfLangString.TTS_BallSpeed(language, "56.7", 0)
            + GolfLangString.TTS_ClubSpeed(language, "89.0", 0) + GolfLangString.TTS_SwingTempo(language, "2.1");
        var pronunciation = Pronunciation.For(name);

        // -q keeps it silent, -x prints the phonemes and -b 1 declares the input as UTF-8, hence
        // the raw UTF-8 bytes written below.
        using var synthesiser = Process.Start(new ProcessStartInfo("espeak-ng", $"-q -x -b 1 -v {pronunciation.Voice}")
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        synthesiser.StandardInput.BaseStream.Write(Encoding.UTF8.GetBytes(pronunciation.Spell(sentence)));
        synthesiser.StandardInput.Close();
        string phonemes = synthesiser.StandardOutput.ReadToEnd();

        // What it cannot read, it describes in English.
        Assert.NotEqual("", phonemes.Trim());
        Assert.DoesNotContain("(en)", phonemes);
    }

    [Fact]
    public void AMissingSynthesiserIsReportedOnce()
    {
        List<string> log = [];
        using (var activity = new DesktopActivity(log.Add, "no-such-synthesiser"))
        {
            activity.TTS_Play("one");
            activity.TTS_Play("two");
        }
        // Checked after the activity is disposed; two sentences were tried, yet a single line is
        // logged.
        Assert.Contains("without spoken results", Assert.Single(log));
    }

    [Fact]
    [UnsupportedOSPlatform("windows")]
    public void ASentenceGoesToTheProgramsInputAndIsCutShortByTheNext()
    {
        using var folder = new TempFolder();
        // The script appends its process id, arguments and input as one line, after cat has seen
        // the input end. exec keeps that id for the long sleep, so the process stays there to be
        // cut short.
        File.WriteAllText(
            folder["speak"], $"#!/bin/sh\necho \"$$|$*|$(cat)\" >> '{folder["heard"]}'\nexec sleep 600\n");
        File.SetUnixFileMode(folder["speak"], UnixFileMode.UserRead | UnixFileMode.UserExecute);
        // Made beforehand, because the polling below may read the file before the script has
        // written to it.
        File.WriteAllText(folder["heard"], "");
        using var activity = new DesktopActivity(_ => { }, folder["speak"]);

        activity.TTS_SpeechRate("9");
        activity.TTS_SetLang("KOREAN");
        // The text looks like an option and a shell substitution. It must arrive on the input
        // unchanged but for the number, 2.5 becoming "2 점 5".
        activity.TTS_Play("-w $(템포) 2.5");
        Eventually(() => File.ReadAllLines(folder["heard"]).Length == 1);
        string[] heard = File.ReadAllLines(folder["heard"])[0].Split('|');
        Assert.Equal(["-v ko+f3 -p 50 -s 157 -a 40 -b 1", "-w $(템포) 2 점 5"], heard[1..]);

        using var first = Process.GetProcessById(int.Parse(heard[0]));
        activity.TTS_Play("next");
        // The wait is at most a minute and the script sleeps for ten, so the process cannot simply
        // have run out.
        Eventually(() => first.HasExited);

        static void Eventually(Func<bool> condition) =>
            Assert.True(SpinWait.SpinUntil(condition, TimeSpan.FromMinutes(1)));
    }
}
