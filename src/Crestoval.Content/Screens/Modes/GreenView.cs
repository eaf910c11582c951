namespace Crestoval.Content;

/// <summary>
/// Turns the camera, as a mini game's result comes up, from wherever the last putt left it to a view of the game's
/// green: the cup and its rings above the card, seen from the side the players putt from. The next set-up puts the
/// camera behind the ball again.
/// </summary>
internal sealed class GreenView : Component
{
    /// <summary>Where the cup stands in the window, as a share of its height from the top: above the card.</summary>
    private const float CupFromTop = 0.2f;

    protected override void OnStart()
    {
        if (gObjectMgr.m_CamMain is not { } camera || CurrentHole is not { } hole)
            return;

        // The long game's rings reach 5 m from the cup; the short game has the cup alone.
        var (back, rise) = gPlay.m_GameMode == _GAME_MODE.MINI_PUTLONG ? (18f, 2.2f) : (7f, 1.1f);
        var cup = hole.m_HoleCup_Pos;
        var towardsPlayers = cup.HeadingTo(hole.ShotPos_GetPosition((int)_GOLF_TEE.WHITE));
        if (towardsPlayers == Vector3.Zero)
            towardsPlayers = Vector3.UnitZ;

        var eye = cup + towardsPlayers * back + Vector3.UnitY * rise;
        float halfView = float.DegreesToRadians(camera.FieldOfView / 2);
        float aboveMiddle = MathF.Atan((1 - 2 * CupFromTop) * MathF.Tan(halfView));
        float pitch = MathF.Atan2(rise, back) + aboveMiddle;
        var forward = -towardsPlayers * MathF.Cos(pitch) - Vector3.UnitY * MathF.Sin(pitch);
        camera.Owner.Position = eye;
        camera.Owner.LookAt(eye + forward);
    }
}
