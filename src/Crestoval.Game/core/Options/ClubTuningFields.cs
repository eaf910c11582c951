namespace Crestoval.Game;

/// <summary>The options' own fields behind one club's <see cref="ClubTuning"/>, to be changed in place.</summary>
public readonly ref struct ClubTuningFields(
    ref float angleFront, ref float ballRatio, ref float kivraRatio, ref float spinCheck)
{
    public readonly ref float AngleFront = ref angleFront;
    public readonly ref float BallRatio = ref ballRatio;
    public readonly ref float KivraRatio = ref kivraRatio;
    public readonly ref float SpinCheck = ref spinCheck;

    public ClubTuning Values => new(AngleFront, BallRatio, KivraRatio, SpinCheck);
}
