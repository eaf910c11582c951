/*
 * Plays the game's sounds through five sources: background, voice, effect, particle and musical.
 * The public methods pick a source and a clip table and hand both to Play, which does the checking
 * of slots. Voice_SetLang fills most voice tables and can be called again to change language,
 * while ApplyVolumes must be called again for changed options to be heard. PlaySingle stands
 * apart: it takes a clip directly, and its positioned form makes a temporary source that removes
 * itself.
 */
using System.Globalization;

namespace Crestoval.Game;

/// <summary>
/// The one audio object of the run. Each kind of sound has a source of its own and tables of clips by slot; a slot
/// that is empty or out of range plays nothing.
/// </summary>
public sealed class SoundManager : Component
{
    /// <summary>
    /// Turns a level from the options into a volume: level 7 gives 0.7.
    /// </summary>
    private const float VolumePerLevel = 0.1f;

    /// <summary>
    /// The position is the slot passed to Voice_Score, so the order matters. The ten names fill
    /// m_Voice_Score exactly; an eleventh would need a longer table.
    /// </summary>
    private static readonly string[] ScoreClips =
    [
        "Score01_HoleInOne", "Score02_Albatross", "Score03_Eagle", "Score04_Birdie", "Score05_Par",
        "Score06_Bogey1", "Score07_Bogey2", "Score08_Bogey3", "Score09_Bogey4", "Score10_DoublePar",
    ];

    /// <summary>
    /// The order has to agree with the slots in AreaVoice, such as Green at 0, Fairway at 2 and
    /// OutOfBounds at 6.
    /// </summary>
    private static readonly string[] AreaClips =
    [
        "Area01_Green", "Area02_Apron", "Area03_Fairway", "Area04_Rough", "Area05_Bunker", "Area06_Hazard", "Area07_OB",
    ];

    /// <summary>
    /// The background source is the one set to loop.
    /// </summary>
    public readonly AudioSource m_AudioSourceBack = new() { Loop = true };
    public readonly AudioSource m_AudioSourceVoice = new();
    public readonly AudioSource m_AudioSourceEffect = new();
    public readonly AudioSource m_AudioSourceParticle = new();
    public readonly AudioSource m_AudioSourceMusical = new();

    public readonly AudioClip?[] m_BackGround = new AudioClip?[5];
    public readonly AudioClip?[] m_BackGroundEx = new AudioClip?[5];
    public readonly AudioClip?[] m_Voice_Score = new AudioClip?[10];
    /// <summary>
    /// Only the first seven slots are filled from AreaClips; the rest stay empty and silent.
    /// </summary>
    public readonly AudioClip?[] m_Voice_Area = new AudioClip?[10];
    public readonly AudioClip?[] m_Voice_Nice = new AudioClip?[10];
    public AudioClip? m_Voice_Ready;
    public readonly AudioClip?[] m_Voice_Putter = new AudioClip?[4];
    public readonly AudioClip?[] m_Voice_Swing = new AudioClip?[4];
    public readonly AudioClip?[] m_Effect_Hit = new AudioClip?[10];
    public readonly AudioClip?[] m_Effect_Bound = new AudioClip?[10];
    public readonly AudioClip?[] m_Effect_Event = new AudioClip?[10];
    public readonly AudioClip?[] m_Effect_Button = new AudioClip?[10];
    public readonly AudioClip?[] m_Particle_Event = new AudioClip?[10];
    public readonly AudioClip?[] m_Musical = new AudioClip?[10];

    /// <summary>The manager of this run; none before the first scene.</summary>
    public static SoundManager? Instance => Scenes.First<SoundManager>();

    /// <summary>The sound of every on-screen button.</summary>
    public static void Click() => Instance?.Effect_Button(ButtonSound.Click);

    /// <summary>Sets the volumes of the five sources from the options.</summary>
    public void ApplyVolumes()
    {
        m_AudioSourceBack.Volume = gOption.m_Sound_Back * VolumePerLevel;
        m_AudioSourceVoice.Volume = gOption.m_Sound_Voice * VolumePerLevel;
        // Effects, particles and jingles share one level in the options.
        m_AudioSourceEffect.Volume = m_AudioSourceParticle.Volume = m_AudioSourceMusical.Volume =
            gOption.m_Sound_Effect * VolumePerLevel;
    }

    public void BackGround(int nSlot) => Play(m_AudioSourceBack, m_BackGround, nSlot);

    /// <summary>
    /// Uses the same source as BackGround, so BackGround_Stop ends either of them.
    /// </summary>
    public void BackGroundEx(int nSlot) => Play(m_AudioSourceBack, m_BackGroundEx, nSlot);

    /// <summary>Ends the background music.</summary>
    public void BackGround_Stop() => m_AudioSourceBack.Stop();

    public void Voice_Score(int nSlot) => Play(m_AudioSourceVoice, m_Voice_Score, nSlot);

    public void Voice_Area(int nSlot) => Play(m_AudioSourceVoice, m_Voice_Area, nSlot);

    public void Voice_Nice(int nSlot) => Play(m_AudioSourceVoice, m_Voice_Nice, nSlot);

    /// <summary>
    /// Wraps the single clip in a table of one, so that Play's check for an empty slot covers it
    /// too.
    /// </summary>
    public void Voice_Ready() => Play(m_AudioSourceVoice, [m_Voice_Ready], 0);

    /// <summary>Calls the player in a slot to play.</summary>
    public void Voice_PutterSwing(_GOLF_CLUB nClub, int nSlot) =>
        Play(m_AudioSourceVoice, nClub == _GOLF_CLUB.PUTTER ? m_Voice_Putter : m_Voice_Swing, nSlot);

    public void Effect_Hit(int nSlot) => Play(m_AudioSourceEffect, m_Effect_Hit, nSlot);

    public void Effect_Bound(int nSlot) => Play(m_AudioSourceEffect, m_Effect_Bound, nSlot);

    public void Effect_Event(int nSlot) => Play(m_AudioSourceEffect, m_Effect_Event, nSlot);

    public void Effect_Button(int nSlot) => Play(m_AudioSourceEffect, m_Effect_Button, nSlot);

    public void Particle_Event(int nSlot) => Play(m_AudioSourceParticle, m_Particle_Event, nSlot);

    public void Musical(int nSlot) => Play(m_AudioSourceMusical, m_Musical, nSlot);

    /// <summary>
    /// Goes past the tables and their checks, so the caller must bring a real clip.
    /// </summary>
    public void PlaySingle(AudioClip clip) => m_AudioSourceEffect.Play(clip);

    /// <summary>Plays a clip once at a point of the scene. A volume above 1 carries further instead.</summary>
    public void PlaySingle(AudioClip clip, Vector3 position, float volume)
    {
        // The time goes down to tenths of a second, so two sounds started close together can share
        // a name. That does no harm here, as the holder is removed by reference and not by name.
        string time = Platform.Now().ToString("yyyyMMddhhmmssf", CultureInfo.InvariantCulture);
        // MinDistance never drops below 1: a volume of 0.5 gives 1, and a volume of 3 gives 3. The
        // volume is the caller's own and does not pass through ApplyVolumes.
        var source = new AudioSource { SpatialBlend = 1, Volume = volume, MinDistance = MathF.Max(volume, 1) };
        var holder = Scenes.Place(new SceneObject("OneShotAudio" + time, source) { LocalPosition = position });
        source.Play(clip);
        // The holder must outlive the clip, so its removal waits for the clip's length.
        source.CallAfter(clip.Length, holder.Destroy);
    }

    /// <summary>Loads the voices of a language; one that has none of its own gets the English ones.</summary>
    public void Voice_SetLang(_LANG_MODE wLangMode)
    {
        string folder = wLangMode switch
        {
            _LANG_MODE.KOREA => "Sound/Language/Korea/",
            _LANG_MODE.JAPAN => "Sound/Language/Japan/",
            _LANG_MODE.CHINA => "Sound/Language/China/",
            _ => "Sound/Language/English/",
        };
        // Load writes over the slots of the former language in place, so callers need not fetch
        // the tables again.
        Load(m_Voice_Score, ScoreClips);
        Load(m_Voice_Area, AreaClips);
        Load(m_Voice_Nice, ["Nice01_Put"]);
        Load(m_Voice_Swing, ["Swing01", "Swing02", "Swing03", "Swing04"]);
        Load(m_Voice_Putter, ["Putter01", "Putter02", "Putter03", "Putter04"]);

        // A table must be at least as long as its list of names; slots beyond the list are left as
        // they were.
        void Load(AudioClip?[] table, string[] names)
        {
            for (int slot = 0; slot < names.Length; slot++)
                table[slot] = Resources.Load<AudioClip>(folder + names[slot]);
        }
    }

    protected override void OnCreate()
    {
        // Instance is the first manager found in the scenes, so a later copy destroys its own
        // object. It returns before it can be kept or attach sources.
        if (Instance != this)
        {
            Owner.Destroy();
            return;
        }

        Scenes.Keep(Owner);
        Owner.With(m_AudioSourceBack).With(m_AudioSourceVoice).With(m_AudioSourceEffect)
            .With(m_AudioSourceParticle).With(m_AudioSourceMusical);
    }

    private static void Play(AudioSource source, ReadOnlySpan<AudioClip?> table, int slot)
    {
        // The cast turns a negative slot into a huge number, so one comparison covers both ends.
        // AreaVoice.None, which is -1, becomes 4294967295 and plays nothing.
        if ((uint)slot < table.Length && table[slot] is { } clip)
            source.Play(clip);
    }
}
