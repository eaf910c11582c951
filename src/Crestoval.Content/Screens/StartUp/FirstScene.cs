namespace Crestoval.Content;

/// <summary>The first scene: it brings along everything that lives for the whole run.</summary>
internal static class FirstScene
{
    public static IEnumerable<SceneObject> Build() =>
    [
        SoundContent.Manager(),
        StartUpScreens.Splash("SCENEFIRST", new SceneFirst()),
        new SceneObject("MainProcessor", new MainProcessor(), new MainProcessor_DebugKey(), new MainProcessor_TestKey())
            .With(Persistent()),
    ];

    private static IEnumerable<SceneObject> Persistent() =>
    [
        .. PlayObjects.Build(),
        AddressOverlay.Build(),
        SensorController.Build(),
        TabMenu.Build(),
    ];
}
