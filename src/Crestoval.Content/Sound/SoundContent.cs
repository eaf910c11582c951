/*
 * Puts the embedded sounds into the catalog and builds the sound manager that uses them. Register
 * names each file by its path without the extension, and Clip asks for the same path:
 * Sound/Hit/Putter.ogg is found as Sound/Hit/Putter. A file that is moved or renamed therefore
 * needs its name changed in Manager too. Read works out a clip's length from the Ogg data without
 * decoding it.
 */
using System.Buffers.Binary;

namespace Crestoval.Content;

/// <summary>The clips that tools/sounds generates, and the object that plays them.</summary>
public static class SoundContent
{
    private const string Folder = "Sound/";
    private const string Extension = ".ogg";

    // Byte offsets within an Ogg page: the count of samples up to its end, and, in the first page, the sample rate.
    private const int SampleCountOffset = 6;
    /// <summary>
    /// Holds for a first page with a single segment: its header is 27 bytes and one segment entry,
    /// 28 in all, and the rate stands 12 bytes into the packet.
    /// </summary>
    private const int SampleRateOffset = 40;

    public static void Register(Catalog catalog)
    {
        // Only the folder is checked, and the last four characters are cut from whatever is found
        // there, so the folder must hold nothing but .ogg files. Each file is read when its entry
        // is asked for.
        foreach (string file in EmbeddedFiles.Paths.Where(path => path.StartsWith(Folder, StringComparison.Ordinal)))
            catalog.Add(file[..^Extension.Length], () => Read(file));
    }

    /// <summary>The root object of the sound manager, for the first scene.</summary>
    public static SceneObject Manager() => new("SoundManager", new SoundManager
    {
        m_Voice_Ready = Clip("Voice/Ready"),
        m_BackGroundEx =
        {
            [Ambience.Course] = Clip("Background/Course"),
            [Ambience.MiniGame] = Clip("Background/MiniGame"),
        },
        m_Effect_Hit =
        {
            [HitSound.Putter] = Clip("Hit/Putter"),
            [HitSound.FullSwing] = Clip("Hit/FullSwing"),
        },
        m_Effect_Bound =
        {
            [BoundSound.Cup] = Clip("Bound/Cup"),
            [BoundSound.Water] = Clip("Bound/Water"),
            [BoundSound.Ground] = Clip("Bound/Ground"),
            [BoundSound.Bunker] = Clip("Bound/Bunker"),
            [BoundSound.Tree] = Clip("Bound/Tree"),
            [BoundSound.Hard] = Clip("Bound/Hard"),
            [BoundSound.Green] = Clip("Bound/Green"),
            [BoundSound.FlagCloth] = Clip("Bound/FlagCloth"),
        },
        m_Effect_Event =
        {
            [EventSound.Failed] = Clip("Event/Failed"),
            [EventSound.Notice] = Clip("Event/Notice"),
            [EventSound.Points] = Clip("Event/Points"),
            [EventSound.Disarmed] = Clip("Event/Disarmed"),
            [EventSound.Armed] = Clip("Event/Armed"),
            [EventSound.SensorFound] = Clip("Event/SensorFound"),
            [EventSound.SensorLost] = Clip("Event/SensorLost"),
            [EventSound.SwingRejected] = Clip("Event/SwingRejected"),
        },
        m_Effect_Button =
        {
            [ButtonSound.Click] = Clip("Button/Click"),
            [ButtonSound.SensorKey] = Clip("Button/SensorKey"),
        },
        m_Particle_Event = { [ParticleSound.Fireworks] = Clip("Particle/Fireworks") },
        m_Musical =
        {
            [Jingle.Close] = Clip("Jingle/Close"),
            [Jingle.Holed] = Clip("Jingle/Holed"),
        },
    });

    /// <summary>
    /// A missing sound stops the building of the manager with its name, instead of staying
    /// unnoticed until it should play.
    /// </summary>
    private static AudioClip Clip(string name) =>
        Resources.Load<AudioClip>(Folder + name) ?? throw new FileNotFoundException($"There is no sound {name}.");

    private static AudioClip Read(string file)
    {
        byte[] ogg = EmbeddedFiles.Read(file);
        // The sample count runs on from page to page, so the last page holds the total for the
        // whole clip.
        int lastPage = ogg.AsSpan().LastIndexOf("OggS"u8);
        long samples = BinaryPrimitives.ReadInt64LittleEndian(ogg.AsSpan(lastPage + SampleCountOffset));
        int rate = BinaryPrimitives.ReadInt32LittleEndian(ogg.AsSpan(SampleRateOffset));
        // The cast comes before the division to keep fractions: 72000 samples at 48000 a second
        // give 1.5 seconds, not 1. Unlike the catalog name, the clip's name leaves out the folder,
        // as in Hit/Putter.
        return new AudioClip(file[Folder.Length..^Extension.Length], (float)samples / rate) { Ogg = ogg };
    }
}
