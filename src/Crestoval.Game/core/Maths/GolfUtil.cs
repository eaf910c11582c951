namespace Crestoval.Game;

/// <summary>Golf's sums and tables, in metres and degrees. It has no state, so any thread may call it.</summary>
public static partial class GolfUtil
{
    private const float FeetPerMetre = 3.28084f;

    public static float Distance2D(Vector2 vPos1, Vector2 vPos2) => Vector2.Distance(vPos1, vPos2);

    public static float Distance3D(Vector3 vPos1, Vector3 vPos2) => Vector3.Distance(vPos1, vPos2);

    /// <summary>The distance over the ground.</summary>
    public static float Distance3D_XZ(Vector3 vP1, Vector3 vP2) => Direction3D_XZ(vP1, vP2).Length();

    public static float Distance3D_XY(Vector3 vP1, Vector3 vP2) => Direction3D_XY(vP1, vP2).Length();

    public static float Distance3D_YZ(Vector3 vP1, Vector3 vP2) => Direction3D_YZ(vP1, vP2).Length();

    public static Vector2 Direction2D(Vector2 vS, Vector2 vT) => vT - vS;

    public static Vector3 Direction3D(Vector3 vS, Vector3 vT) => vT - vS;

    /// <summary>The way over the ground from one point to another, at its full length.</summary>
    public static Vector3 Direction3D_XZ(Vector3 vS, Vector3 vT) => (vT - vS).Flat();

    public static Vector3 Direction3D_XY(Vector3 vS, Vector3 vT) => (vT - vS) with { Z = 0 };

    public static Vector3 Direction3D_YZ(Vector3 vS, Vector3 vT) => (vT - vS) with { X = 0 };

    public static float MeterToYard(float fMeter) => fMeter * 1.093613f;

    public static float MeterToFeet(float fMeter) => fMeter * FeetPerMetre;

    public static float MeterToMile(float fMeter) => fMeter * 0.000621f;

    public static float MeterToInch(float fMeter) => fMeter * 39.37008f;

    public static float MetersPerSecond_KilometresPerHour(float fSpeed) => fSpeed * 3.6f;

    public static float MetersPerSecond_MilesPerHour(float fSpeed) => fSpeed * 2.236936f;

    public static float MetersPerSecond_FootPerSecond(float fSpeed) => fSpeed * FeetPerMetre;

    /// <summary>Steps down by <paramref name="nAdd"/>, but not below the minimum.</summary>
    public static T AddMin<T>(T nNum, T nAdd, T nMin) where T : INumber<T> => T.Max(nNum - nAdd, nMin);

    /// <summary>Steps up by <paramref name="nAdd"/>, but not above the maximum.</summary>
    public static T AddMax<T>(T nNum, T nAdd, T nMax) where T : INumber<T> => T.Min(nNum + nAdd, nMax);

    /// <summary>The file's length in bytes; 0 when there is no such file.</summary>
    public static int FileSize(string aFile) => int.CreateSaturating(Files.Length(aFile));
}
