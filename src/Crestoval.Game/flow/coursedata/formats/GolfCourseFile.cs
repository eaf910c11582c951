using System.Text;

namespace Crestoval.Game;

/// <summary>Course information whose texts are filled up with NUL characters to a fixed number of characters.</summary>
public sealed class GolfCourseFile : CourseInfoRecord
{
    private const int TextLength = 128;

    protected override string ReadText(BinaryReader reader)
    {
        // The text's length in bytes is not known beforehand, and one character may give two code units.
        var decoder = Encoding.UTF8.GetDecoder();
        Span<char> text = stackalloc char[TextLength + 1];
        int length = 0;
        while (length < TextLength)
            length += decoder.GetChars([reader.ReadByte()], text[length..], flush: false);
        return new string(text[..TextLength]);
    }

    protected override void WriteText(BinaryWriter writer, string text)
    {
        if (text.Length > TextLength)
            text = text[..(char.IsHighSurrogate(text[TextLength - 1]) ? TextLength - 1 : TextLength)];
        writer.Write(Encoding.UTF8.GetBytes(text.PadRight(TextLength, '\0')));
    }
}
