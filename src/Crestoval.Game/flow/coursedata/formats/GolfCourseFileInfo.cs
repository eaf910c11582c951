namespace Crestoval.Game;

/// <summary>Course information whose texts each begin with their length.</summary>
public sealed class GolfCourseFileInfo : CourseInfoRecord
{
    protected override string ReadText(BinaryReader reader) => reader.ReadText();

    protected override void WriteText(BinaryWriter writer, string text) => writer.Write(text);
}
