namespace Crestoval.Game;

/// <summary>The banner of a score under par, which sets off fireworks over the cup.</summary>
public abstract class FireworksEffect() : TimedEffect(3)
{
    private const string Template = "Effect/Particle/Nice_buddy2";
    private const float FireworksSeconds = 3;

    public SceneObject? m_Object;

    protected override void OnStart()
    {
        m_Object = Scenes.Spawn(Template, CurrentHole?.m_HoleCup_Pos);
        if (m_Object is null)
            return;

        SoundManager.Instance?.Particle_Event(ParticleSound.Fireworks);
        m_Object.Attach(new Fuse());
    }

    private sealed class Fuse() : TimedEffect(FireworksSeconds);
}

// Hole in one, albatross, eagle and birdie.

public sealed class ScoreEffect01 : FireworksEffect;

public sealed class ScoreEffect02 : FireworksEffect;

public sealed class ScoreEffect03 : FireworksEffect;

public sealed class ScoreEffect04 : FireworksEffect;
