namespace Crestoval.Game;

/// <summary>What the two pop-ups that set up putting practice share.</summary>
internal static class PracticeSetup
{
    /// <summary>Gives a slider the distances that can be practised, in the player's unit, and one of them.</summary>
    public static void OfferDistances(this Slider slider, float distance)
    {
        if (gOption.m_DistUnit == Units.Feet)
            slider.SetRange(6, 60);
        else
            slider.SetRange(2, 20);
        slider.Value = distance;
    }

    /// <summary>Lets a running practice take up the options' distance and slope.</summary>
    public static void Apply() =>
        Scenes.Find("GAMEPLAY_PUTTING")?.Get<GamePlay_PuttingPractice>()?.MessageEvent_Update();
}
