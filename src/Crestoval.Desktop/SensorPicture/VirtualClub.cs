using Crestoval.VirtualSensor;

namespace Crestoval.Desktop;

/// <summary>Playing without hardware: the virtual sensor, the player who swings it, and his controls.</summary>
public sealed class VirtualClub
{
    /// <summary>The game's clubs from driver to putter, which is the virtual golfer's order too.</summary>
    private static readonly _GOLF_CLUB[] Bag = Enum.GetValues<_GOLF_CLUB>()[1..];

    public VirtualClub()
    {
        Player = new VirtualPlayer(Sensor, CurrentSetup);
        Controls = new SwingControls(Sensor, Player) { UsesSpace = !gCompile.IsDeveloper };
        Sensor.Motion = Player;
    }

    public SwingSensor Sensor { get; } = new();

    public VirtualPlayer Player { get; }

    public SwingControls Controls { get; }

    /// <summary>What a person would read off the screen before picking up a club.</summary>
    private static SwingSetup CurrentSetup()
    {
        var player = CurrentPlayer ?? gUser.m_UserData[0];
        var club = (Club)Math.Max(Array.IndexOf(Bag, player.m_BallData.m_Club), 0);
        return new SwingSetup(club, player.m_Batter_Right, m_SenData.m_BallHit_Mode, (SkillLevel)player.m_Level);
    }
}
