namespace Crestoval.Game;

/// <summary>Small steps that many panels and dialogs share.</summary>
public static class PanelParts
{
    /// <summary>Of a value that is spoken, and of one that is not.</summary>
    private static readonly Color m_Color1 = new(0.98f, 0.54f, 0.33f), m_Color2 = new(0.9f, 0.9f, 0.9f);

    /// <summary>Shows one of a set of pictures and hides the others; an index outside the set hides all.</summary>
    public static void ShowOnly(this SceneObject[] pictures, int index)
    {
        for (int i = 0; i < pictures.Length; i++)
            pictures[i].Active = i == index;
    }

    /// <summary>Of three pictures, shows the first for zero, the second above it and the third below it.</summary>
    public static void ShowSign(this SceneObject[] pictures, float value) =>
        pictures.ShowOnly(value > 0 ? 1 : value < 0 ? 2 : 0);

    /// <summary>Colours a value by whether it is spoken.</summary>
    public static void MarkSpoken(this Label value, bool isSpoken) => value.Color = isSpoken ? m_Color1 : m_Color2;

    /// <summary>A choice among 0 to count - 1 after a step; past either end it goes on at the other.</summary>
    public static int Cycle(int choice, int step, int count) =>
        choice + step < 0 ? count - 1 : choice + step >= count ? 0 : choice + step;

    /// <summary>A length in the player's unit, followed by "m", "yd" or "ft" whatever the language.</summary>
    public static string LengthText(float metres, string pattern) =>
        Units.Distance(metres).Text(pattern) + gOption.m_DistUnit switch
        {
            Units.Yards => " yd",
            Units.Feet => " ft",
            _ => " m",
        };

    /// <summary>"R" or "L" in the current language.</summary>
    public static string SideText(bool isRight) =>
        isRight ? GolfLangString.AngleUnit_Right(CurrentLanguage) : GolfLangString.AngleUnit_Left(CurrentLanguage);

    /// <summary>Announces a changed setting, in place of the last toast of that name.</summary>
    public static void ShowToast(string name)
    {
        Scenes.Find(name)?.Destroy();
        Scenes.Spawn($"Effect/Button/{name}");
    }

    /// <summary>Gives ball and club speed the next unit, and saves the options.</summary>
    public static void NextSpeedUnit()
    {
        gOption.m_SpeedUnit_Club = gOption.m_SpeedUnit_Ball = Cycle(gOption.m_SpeedUnit_Ball, 1, Units.SpeedUnitCount);
        gOption.FileSave();
    }

    /// <summary>Tells the swing analysis whether a club group strikes a real ball, and returns that.</summary>
    public static bool ApplyHitMode(int groupSlot) =>
        m_SenData.m_BallHit_Mode = gOption.HitMode_GetPlayHit(0, groupSlot) != 0;

    /// <summary>Switches a club group between a real ball and none, and saves the options.</summary>
    public static void ToggleHitMode(int groupSlot)
    {
        gOption.HitMode_SetPlayHit(0, groupSlot, gOption.HitMode_GetPlayHit(0, groupSlot) == 0 ? 1 : 0);
        gOption.FileSave();
    }
}
