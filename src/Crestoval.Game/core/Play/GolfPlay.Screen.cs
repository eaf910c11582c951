namespace Crestoval.Game;

public sealed partial class GolfPlay
{
    private const int AspectTolerancePixels = 3;
    private const int UnknownAspectWidth = 1280;

    private static readonly (int Wide, int High, int Type, Resolution Preferred)[] Aspects =
    [
        (4, 3, 0, new(1280, 960)),
        (7, 5, 0, new(1076, 768)),
        (16, 9, 2, new(1280, 720)),
        (8, 5, 1, new(1280, 800)),
        (18, 9, 3, new(1440, 720)),
        (37, 18, 4, new(1480, 720)),
        (19, 9, 5, new(1520, 720)),
        (39, 18, 6, new(1560, 720)),
        (20, 9, 7, new(1600, 720)),
        (21, 9, 8, new(1960, 840)),
        (22, 9, 8, new(1760, 720)),
    ];

    /// <summary>The class of the display's aspect ratio, 0 to 8; -1 for an unknown one.</summary>
    public int m_Screen_Type;

    // The display as measured, and the resolution chosen for it.
    public Resolution m_Screen_Prev, m_Screen_Next;

    /// <summary>Classifies the display and chooses the resolution to run at.</summary>
    public void ScreenTypeCheck()
    {
        var (width, height) = m_Screen_Prev = Platform.ScreenSize;
        foreach (var aspect in Aspects)
        {
            if (Math.Abs(width * aspect.High / aspect.Wide - height) <= AspectTolerancePixels)
            {
                (m_Screen_Type, m_Screen_Next) = (aspect.Type, aspect.Preferred);
                return;
            }
        }
        m_Screen_Type = -1;
        m_Screen_Next = new(UnknownAspectWidth, (int)((float)height * UnknownAspectWidth / width));
    }
}
