namespace Crestoval.Game;

/// <summary>A plain address view that needs no shot set-up.</summary>
public sealed class GolfFunction_Camera
{
    private readonly GolfFunction_Terrain m_Terrain = new();

    /// <summary>Stands the camera behind the ball on the line from the hole, if there is ground to stand on.</summary>
    public void Ready(SceneObject pCamera, Vector3 vBallPos, Vector3 vHolePos)
    {
        if (m_Terrain.GroundUnder(vBallPos + vHolePos.HeadingTo(vBallPos) * 3.4f) is not { } ground)
            return;
        pCamera.Position = ground.m_Pos.Raised(1.5f);
        pCamera.LookAt(vBallPos.Raised(1));
    }
}
