/*
 * Turns putt speeds into adjusted speeds or rolling distances, and looks up the fixed figures of
 * each club. The putting methods stand apart from each other, except that Predicted_PutterDistance
 * interpolates between values it gets from Predicted_PutterDistance_SpeedToDist. The club methods
 * all go through Figures, which picks one row by club, and each returns a single field of it.
 * Nothing here changes shared state, so calls may come in any order.
 */
namespace Crestoval.Game;

public static partial class GolfUtil
{
    /// <summary>A putt's reported ball speed over its damped speed.</summary>
    public const float PuttBallSpeedRatio = 1.15f;

    /// <summary>
    /// Stands in for speeds beyond the table, whose last entry is 45.02 m at 20 m/s.
    /// </summary>
    private const float LongestPutt = 50;

    /// <summary>Metres that a putt rolls at 0, 1, 2 ... m/s.</summary>
    private static readonly float[] PuttLengths =
    [
        0.25f, 0.51f, 1.17f, 2.33f, 4.1f, 6.48f, 8.62f, 10.73f, 13.01f, 15.47f, 17.9f,
        20.33f, 22.93f, 25.55f, 28.31f, 31.04f, 33.7f, 36.55f, 39.32f, 42.27f, 45.02f,
    ];

    /// <summary>Scales a putt's launch speed for the green speeds 1 to 13; 4 leaves it as it is.</summary>
    public static float GreenSpeedFactor(int nGreenSpeed) =>
        nGreenSpeed is >= 1 and <= 13 ? (float)(0.55 + 0.15 * (nGreenSpeed - 1)) : 1;

    /// <summary>
    /// Soft putts are damped: to 80 % below 2 m/s, and by one point less for each 0.2 m/s from there.
    /// </summary>
    public static float DampSoftPutt(float speed)
    {
        int percent = 80;
        // The first point is added at 2 m/s itself, so 3 m/s passes six thresholds (2.0 to 3.0)
        // and gives 86 %, or 2.58 m/s. The twentieth comes at 5.8 m/s, from where the speed is
        // unchanged and the percent test ends the loop.
        for (int tenths = 20; percent < 100 && speed >= tenths / 10f; tenths += 2)
            percent++;
        // The divisor must stay a float: whole-number division would give 0 for every percentage
        // below 100.
        return speed * (percent / 100f);
    }

    /// <summary>Metres that a putt rolls at a ball speed in m/s.</summary>
    public static float Predicted_PutterDistance(float fSpeed)
    {
        int whole = (int)fSpeed;
        float below = Predicted_PutterDistance_SpeedToDist(whole);
        // Linear between neighbouring entries: 3.5 m/s gives 2.33 + 0.5 * (4.1 - 2.33) = 3.215 m.
        // Between 20 and 21 it climbs from 45.02 to 50, then stays at 50.
        return below + (fSpeed - whole) * (Predicted_PutterDistance_SpeedToDist(whole + 1) - below);
    }

    /// <summary>
    /// A negative speed also has no slot and gets LongestPutt, not zero.
    /// </summary>
    public static float Predicted_PutterDistance_SpeedToDist(int nSpeed) =>
        PuttLengths.HasSlot(nSpeed) ? PuttLengths[nSpeed] : LongestPutt;

    /// <summary>The nominal carry in metres.</summary>
    public static float Club_GetDistance(bool bSexMan, _GOLF_CLUB wClubType) =>
        bSexMan ? Club_GetDistance_Man(wClubType) : Club_GetDistance_Lady(wClubType);

    public static float Club_GetDistance_Man(_GOLF_CLUB wClubType) => Figures(wClubType).CarryMan;

    public static float Club_GetDistance_Lady(_GOLF_CLUB wClubType) => Figures(wClubType).CarryWoman;

    /// <summary>
    /// In millimetres: the driver's 1143 is 45 inches.
    /// </summary>
    public static float ClubShaftSize(_GOLF_CLUB wClubNum) => Figures(wClubNum).Shaft;

    public static float ClubAngleFront(_GOLF_CLUB wClubNum) => Figures(wClubNum).Loft;

    public static float ClubRatio_AngleToBall(_GOLF_CLUB wClubNum) => Figures(wClubNum).AngleToBall;

    public static float ClubRatio_SmashFactor(_GOLF_CLUB wClubNum) => Figures(wClubNum).Smash;

    public static float ClubRatio_SpinBackBase(_GOLF_CLUB wClubNum) => Figures(wClubNum).BackSpin;

    /// <summary>
    /// 1 for every club with a row of its own and 0 in the fallback row.
    /// </summary>
    public static float ClubRatio_SpinBackRatio(_GOLF_CLUB wClubNum) => Figures(wClubNum).BackSpinRatio;

    public static float ClubRatio_SpinSide(_GOLF_CLUB wClubNum) => Figures(wClubNum).SideSpin;

    public static float ClubRatio_SpinSideForce(_GOLF_CLUB wClubNum) => Figures(wClubNum).SideSpinForce;

    public static float ClubSpin_SideMax(_GOLF_CLUB wClubNum) => Figures(wClubNum).SideSpinMax;

    public static float ClubRatio_BallToDist(_GOLF_CLUB wClubNum) => Figures(wClubNum).BallToDistance;

    /// <summary>
    /// The arguments are positional and all become floats, so two swapped values still compile;
    /// keep them in the order of ClubFigures. A club without its own arm gets the last row instead
    /// of an exception: 50 m for both sexes, no loft, no spin and a smash factor of 1.
    /// </summary>
    private static ClubFigures Figures(_GOLF_CLUB club) => club switch
    {
        _GOLF_CLUB.DRIVER => new(230, 170, 1143, 12, 9.266f, 1.47f, 2500, 1, 1.5f, 1, 3000, 1.08f),
        _GOLF_CLUB.WOOD3 => new(200, 150, 1111.25f, 13, 8.379f, 1.47f, 2750, 1, 1.1f, 0.95f, 2600, 1.05f),
        _GOLF_CLUB.WOOD5 => new(185, 140, 1085.85f, 15, 7.469f, 1.47f, 3000, 1, 1.1f, 0.95f, 2400, 1.07f),
        _GOLF_CLUB.IRON3 => new(175, 135, 990.6f, 14, 7.436f, 1.45f, 3500, 1, 0.98f, 0.8f, 2000, 1.03f),
        _GOLF_CLUB.IRON4 => new(165, 130, 977.9f, 16, 7.406f, 1.45f, 4000, 1, 0.96f, 0.75f, 1900, 1.03f),
        _GOLF_CLUB.IRON5 => new(155, 120, 965.2f, 18, 7.595f, 1.42f, 4500, 1, 0.94f, 0.7f, 1800, 0.96f),
        _GOLF_CLUB.IRON6 => new(145, 110, 952.5f, 20, 7.12f, 1.39f, 5000, 1, 0.92f, 0.65f, 1700, 1),
        _GOLF_CLUB.IRON7 => new(135, 100, 939.8f, 22, 6.653f, 1.37f, 5500, 1, 0.9f, 0.6f, 1600, 1),
        _GOLF_CLUB.IRON8 => new(125, 90, 927.1f, 24, 6.468f, 1.35f, 6000, 1, 0.8f, 0.55f, 1500, 0.97f),
        _GOLF_CLUB.IRON9 => new(115, 80, 914.4f, 26, 6.39f, 1.28f, 6500, 1, 0.7f, 0.5f, 1400, 0.88f),
        _GOLF_CLUB.WEDGE_P => new(105, 70, 908.05f, 32, 5.589f, 1.28f, 7000, 1, 0.6f, 0.4f, 1300, 0.94f),
        _GOLF_CLUB.WEDGE_A => new(85, 50, 895.35f, 36, 5.032f, 1.28f, 7500, 1, 0.6f, 0.35f, 1200, 0.85f),
        _GOLF_CLUB.WEDGE_S => new(70, 50, 889, 40, 5.13f, 1.28f, 8000, 1, 0.6f, 0.3f, 1100, 0.86f),
        _ => new(50, 50, 863.6f, 0, 10, 1, 0, 0, 0, 0, 0, 1),
    };

    /// <summary>Carries in metres, shaft in millimetres, loft in degrees, spins in rpm; the rest are factors.</summary>
    private readonly record struct ClubFigures(
        float CarryMan, float CarryWoman, float Shaft, float Loft, float AngleToBall, float Smash,
        float BackSpin, float BackSpinRatio, float SideSpin, float SideSpinForce, float SideSpinMax,
        float BallToDistance);
}
