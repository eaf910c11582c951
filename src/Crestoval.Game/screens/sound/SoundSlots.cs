namespace Crestoval.Game;

/// <summary>Slots of <see cref="SoundManager.BackGroundEx"/>.</summary>
public static class Ambience
{
    public const int Course = 0, MiniGame = 1;
}

/// <summary>Slots of <see cref="SoundManager.Voice_Area"/>.</summary>
public static class AreaVoice
{
    public const int None = -1, Green = 0, Fairway = 2, Rough = 3, Bunker = 4, Hazard = 5, OutOfBounds = 6;
}

/// <summary>Slots of <see cref="SoundManager.Effect_Hit"/>.</summary>
public static class HitSound
{
    public const int Putter = 3, FullSwing = 4;
}

/// <summary>Slots of <see cref="SoundManager.Effect_Bound"/>.</summary>
public static class BoundSound
{
    public const int Cup = 0, Water = 1, Ground = 2, Bunker = 4, Tree = 5, Hard = 6, Green = 7, FlagCloth = 8;
}

/// <summary>Slots of <see cref="SoundManager.Effect_Event"/>.</summary>
public static class EventSound
{
    public const int Failed = 0;

    /// <summary>A restore has finished, a mulligan has put the ball back, or the ready posture was dropped.</summary>
    public const int Notice = 1;

    public const int Points = 4, Disarmed = 5, Armed = 6, SensorFound = 7, SensorLost = 8, SwingRejected = 9;
}

/// <summary>Slots of <see cref="SoundManager.Effect_Button"/>.</summary>
public static class ButtonSound
{
    public const int Click = 0, SensorKey = 2;
}

/// <summary>Slots of <see cref="SoundManager.Particle_Event"/>.</summary>
public static class ParticleSound
{
    public const int Fireworks = 0;
}

/// <summary>Slots of <see cref="SoundManager.Musical"/>.</summary>
public static class Jingle
{
    public const int Close = 7, Holed = 8;
}
