namespace Crestoval.Game;

/// <summary>What a club or the ball throws up from the ground.</summary>
public abstract class ParticleEffect() : TimedEffect(2);

public sealed class ParticleBound_Base : ParticleEffect;

public sealed class ParticleShot_Bunker : ParticleEffect;

public sealed class ParticleShot_Rough : ParticleEffect;

/// <summary>A divot, which flies the way the camera looks.</summary>
public sealed class ParticleShot_Fair : ParticleEffect
{
    public required SceneObject m_DivotMesh { get; init; }

    protected override void OnStart()
    {
        if (gObjectMgr.m_CamMain is { } camera)
            m_DivotMesh.LocalRotation = Rotations.FromEuler(0, camera.Owner.LocalRotation.ToEuler().Y, 0);
    }
}
