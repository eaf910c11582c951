namespace Crestoval.Content;

/// <summary>The overlay's layers, from the back to the front.</summary>
public enum Layer
{
    /// <summary>What is pinned to things on the course, such as the address gauge.</summary>
    Course,

    /// <summary>The panels of the play screens, and whole screens such as the menu.</summary>
    Panels,
    Banners,
    Dialogs,

    /// <summary>Messages that show over everything the player may be doing.</summary>
    Messages,
    SensorPicture,
    Loading,
}
