using System.Text;

namespace Crestoval.Game;

/// <summary>
/// The words by which a sensor and the game recognise each other: the sensor asks, the game replies, the sensor
/// confirms. A real sensor's words belong to its maker, so they are never logged or shown.
/// </summary>
internal sealed class HandshakeWords
{
    public const string FileName = "Handshake.txt";

    private readonly byte[] query;
    private readonly byte[] reply;
    private readonly byte[] confirmation;

    private HandshakeWords(string query, string reply, string confirmation)
    {
        this.query = Encoding.ASCII.GetBytes(query + 'E');
        this.reply = Encoding.ASCII.GetBytes(reply + '\r');
        this.confirmation = Encoding.ASCII.GetBytes(confirmation + 'E');
    }

    /// <summary>The words of the virtual sensor.</summary>
    public static HandshakeWords Default { get; } = new("WHO", "CRESTOVA", "HELLO");

    /// <summary>How the sensor's query frame begins.</summary>
    public ReadOnlySpan<byte> Query => query;

    /// <summary>The whole command that answers it.</summary>
    public ReadOnlySpan<byte> Reply => reply;

    /// <summary>How the sensor's confirmation frame begins.</summary>
    public ReadOnlySpan<byte> Confirmation => confirmation;

    /// <summary>The three lines of the file in the data folder; the defaults when it is missing or unusable.</summary>
    public static HandshakeWords Load()
    {
        var file = Files.ReadText($"{Files.DataFolder}/{FileName}", 3);
        if (file.State != TextFileState.Read)
            return Default;

        if (file.Lines.Select(line => line.Trim()).ToArray() is [var query, var reply, var confirmation, ..]
            && IsSensorWord(query, 3) && IsWord(reply, 8) && IsSensorWord(confirmation, 5))
        {
            return new HandshakeWords(query, reply, confirmation);
        }

        Log($"{FileName} is not used: it needs three lines of 3, 8 and 5 letters, and the first and third must not "
            + "begin with Q or F.");
        return Default;
    }

    private static bool IsWord(string word, int length) => word.Length == length && word.All(char.IsAsciiLetter);

    // Any frame that begins with Q is taken for samples, and any that begins with F for a firmware version.
    private static bool IsSensorWord(string word, int length) => IsWord(word, length) && word[0] is not ('Q' or 'F');
}
