using System.ComponentModel;
using System.Diagnostics;
using System.Text;

namespace Crestoval.Desktop;

/// <summary>Runs the speech program for one sentence at a time, off the caller's thread.</summary>
internal sealed class SpeechProcess(string program, Action<string> log) : IDisposable
{
    // Only the steps of this chain, which run one after the other, touch the fields below it.
    private Task steps = Task.CompletedTask;
    private Process? speaking;
    private bool isMissing;

    /// <summary>Cuts short the sentence before, if it is still being spoken.</summary>
    public void Say(string arguments, string text) => Then(() =>
    {
        Hush();
        if (!isMissing)
            Start(arguments, text);
    });

    public void Dispose() => Then(Hush).Wait();

    private Task Then(Action step) => steps = steps.ContinueWith(_ => step(), TaskScheduler.Default);

    private void Start(string arguments, string text)
    {
        try
        {
            speaking = Process.Start(new ProcessStartInfo(program, arguments)
            {
                CreateNoWindow = true,
                RedirectStandardInput = true,
                RedirectStandardError = true,
                StandardInputEncoding = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false),
            })!;

            // Without a sound card it complains at length; the audio output has said so already.
            speaking.BeginErrorReadLine();
            speaking.StandardInput.Write(text);
            speaking.StandardInput.Close();
        }
        catch (Exception error) when (error is Win32Exception or IOException)
        {
            isMissing = true;
            log($"{program} could not be run: the game plays without spoken results.");
        }
    }

    private void Hush()
    {
        speaking?.Kill();
        speaking?.Dispose();
        speaking = null;
    }
}
