/*
 * Uses one set of labels for two phases, chosen on each frame by whether the ball is ready to be
 * hit. Parts left null are skipped, and without a player or a hole nothing changes.
 */
namespace Crestoval.Game;

/// <summary>The player's name while the ball waits; once it is away, its distances, carry and lie.</summary>
public sealed class GamePlay_UserInfo : Component
{
    public SceneObject? m_NameObject, m_CarryObject, m_AreaObject;
    public Label? m_NameText, m_CarryText, m_AreaText;

    protected override void OnFrame()
    {
        if (CurrentPlayer is not { m_BallData: var ball } player || CurrentHole is not { } hole)
            return;

        bool isReady = ball.m_State == _BALL_STATE.READY;
        // While the ball is ready, the name shows only in the idle stage.
        m_NameObject?.Active = !isReady || m_SenData.m_Ready_State == ReadyStage.Idle;
        // Once the ball is away, the label reads distance gone, then distance left in brackets, as
        // in 3.20[1.80].
        m_NameText?.Text = isReady ? player.LogIn_NickName : $"{Way(ball.m_Shot_Pos)}[{Way(hole.m_HoleCup_Average)}]";
        m_CarryObject?.Active = !isReady;
        m_CarryText?.Text = Units.LongDistance(ball.m_Carry_Dist).Text("0.0");
        m_AreaObject?.Active = !isReady;
        m_AreaText?.Text = NameOf(ball.m_Move_Area);

        string Way(Vector3 from) => Units.Distance(
            GolfUtil.Distance3D_XZ(from, ball.m_Move_Pos),
            gOption.m_DistUnit == Units.Yards ? Units.Yards : Units.Metres).Text("0.00");
    }

    /// <summary>
    /// Names between GREEN and APRON come from the enum members themselves, so renaming a member
    /// changes the text on screen.
    /// </summary>
    private static string NameOf(_GOLF_AREA area) => area switch
    {
        _ when area.IsBunker() => "BUNKER",
        _ when area.IsOutOfBounds() => "OB",
        >= _GOLF_AREA.GREEN and <= _GOLF_AREA.APRON and not _GOLF_AREA.HOLECUP => area.ToString(),
        _ => "  ",
    };
}
