namespace Crestoval.Game;

/// <summary>Gives the main camera the view and the sky of a course scene's camera, and then goes.</summary>
public sealed class IntroCamera : Component
{
    public required Camera m_IntroCamera;

    protected override void OnStart()
    {
        if (gObjectMgr.m_CamMain is { } main)
            CamSetup(main);
        Owner.Destroy();
    }

    private void CamSetup(Camera main)
    {
        main.Owner.Position = m_IntroCamera.Owner.Position;
        main.Owner.Rotation = m_IntroCamera.Owner.Rotation;
        if (main.SkyBox is not null && m_IntroCamera.SkyBox is { } sky)
            main.SkyBox = sky;
    }
}
