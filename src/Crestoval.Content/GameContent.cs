/*
 * Fills a new catalog by passing it to the Register method of one content class after another.
 * Content reaches the catalog only through these calls, so a new class of screens or effects needs
 * its own line here.
 */
namespace Crestoval.Content;

/// <summary>The table of contents: every scene, template and resource of the game.</summary>
public static class GameContent
{
    /// <summary>
    /// Only a name: CreateCatalog does not check that a scene is registered under it, so rename
    /// both together.
    /// </summary>
    public const string FirstScene = "SceneFirst";

    public static Catalog CreateCatalog()
    {
        // The frame hook is set before any content registers.
        var catalog = new Catalog { AfterFrame = PanelLayout.Run };
        StartUpScreens.Register(catalog);
        ModeMenu.Register(catalog);
        OptionsScreen.Register(catalog);
        MessageDialogs.Register(catalog);
        SetupScreens.Register(catalog);
        CourseDataDialogs.Register(catalog);
        SoundContent.Register(catalog);
        EffectContent.Register(catalog);
        CourseScenes.Register(catalog);
        PlayObjects.Register(catalog);
        QuestionDialogs.Register(catalog);
        ClubDialog.Register(catalog);
        ClubFaceArt.Register(catalog);
        PuttingScreen.Register(catalog);
        ModeScenes.Register(catalog);
        ScoreCards.Register(catalog);
        SparePanels.Register(catalog);
        SpareTemplates.Register(catalog);
        PracticeDialogs.Register(catalog);
        SensorDialogs.Register(catalog);
        return catalog;
    }
}
