namespace Crestoval.Game;

/// <summary>Keeps a flat sign square to the play camera.</summary>
public sealed class FacesCamera : Component
{
    protected override void OnLateFrame()
    {
        if (gObjectMgr.m_CamObject is { } camera)
            Owner.Rotation = camera.Rotation;
    }
}
