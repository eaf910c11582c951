namespace Crestoval.Game;

/// <summary>Par.</summary>
public sealed class ScoreEffect05() : TimedEffect(3);

/// <summary>The banner of a score over par, which does not linger.</summary>
public abstract class OverParEffect() : TimedEffect(2.5f);

// One to four over par, and double par.

public sealed class ScoreEffect06 : OverParEffect;

public sealed class ScoreEffect07 : OverParEffect;

public sealed class ScoreEffect08 : OverParEffect;

public sealed class ScoreEffect09 : OverParEffect;

public sealed class ScoreEffect10 : OverParEffect;

/// <summary>A score that has no name; the ball writes its text.</summary>
public sealed class ScoreEffect11 : OverParEffect
{
    public required Label m_Score { get; init; }
}
