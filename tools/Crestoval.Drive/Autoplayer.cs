namespace Crestoval.Drive;

/// <summary>Plays each turn with the club and the aim that the game chose, for the distance that is left.</summary>
public static class Autoplayer
{
    private const int MissesInARowLimit = 3;

    // A putt is hit to finish a little past the cup, and each metre of rise costs it about this many of length.
    private const float PuttOverrun = 0.2f;
    private const float PuttMetresPerRise = 8;

    // The golfer's distances are those on a fairway. On a green a full shot runs a little further, a chip much further.
    private const float ApproachShare = 0.985f, ChipShare = 0.76f;
    private const float LongestChip = 18;

    private static bool IsOnLastCard =>
        Scenes.Loaded.Contains("PopScoreCard2")
        || (gViewDlg.m_Pop_ScoreCard && !Scenes.IsReplacing && CurrentPlayer is null
            && gCourse.m_HolePlay_Cnt >= gCourse.m_HolePlay_Max - 1);

    /// <summary>
    /// Plays until the game's last score card is up, or the shots are played and the next ball is ready. Gives the
    /// number of shots.
    /// </summary>
    public static int Autoplay(this GameDriver driver, int? shots = null)
    {
        int played = 0, misses = 0;
        while (true)
        {
            driver.Until(() => GameDriver.IsBallReady || IsOnLastCard, seconds: 120, "the next turn");
            if (IsOnLastCard || played >= shots)
                return played;
            if (shots is null && gPlay.m_GameMode is _GAME_MODE.PUTTING_PRACTICE or _GAME_MODE.GAME_LONG)
                throw new DriveException("Practice has no end; say how many shots to play.");

            // The lie is drawn, and the hit mode follows the club, a moment after the set-up.
            driver.Address();
            if (driver.Swing(DistanceToPlay(CurrentBall!, CurrentHole!)))
                (played, misses) = (played + 1, 0);
            else if (++misses == MissesInARowLimit)
                throw new DriveException($"{misses} swings in a row missed with the {CurrentBall!.m_Club}.");
        }
    }

    private static float DistanceToPlay(GolfBall ball, GolfHole hole)
    {
        var way = hole.m_HoleCup_Average - ball.m_Shot_Pos;
        float left = way.Flat().Length();
        if (ball.m_Club == _GOLF_CLUB.PUTTER)
            return left + PuttOverrun + (way.Y + GolfDef.BALL_RADIUS) * PuttMetresPerRise;
        if (gPlay.m_GameMode == _GAME_MODE.GAME_LONG || !ball.m_Taget_Hole)
            return MathF.Min(left, ball.m_ClubDist);

        // A bad lie takes nothing off a chip.
        float length = left + way.Y;
        return length < LongestChip ? length * ChipShare : length * ApproachShare * 100 / ball.m_ShotAreaRatio;
    }
}
