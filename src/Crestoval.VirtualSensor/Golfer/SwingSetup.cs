namespace Crestoval.VirtualSensor;

public enum Club
{
    Driver, Wood3, Wood5,
    Iron3, Iron4, Iron5, Iron6, Iron7, Iron8, Iron9,
    PitchingWedge, ApproachWedge, SandWedge,
    Putter,
}

public enum SkillLevel { Low, Amateur, Pro }

/// <summary>What the game expects of the next swing.</summary>
/// <param name="HitsBall">The club strikes a real ball, which checks it at the impact.</param>
public readonly record struct SwingSetup(Club Club, bool RightHanded, bool HitsBall, SkillLevel Level);
