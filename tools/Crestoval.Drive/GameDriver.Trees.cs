using Crestoval.Content;

namespace Crestoval.Drive;

// Looking at the scenery up close.
public sealed partial class GameDriver
{
    // Where the eye stands above the ground, and where on the trunk it looks, in metres.
    private const float EyeHeight = 1.5f, LookHeight = 0.4f;

    /// <summary>
    /// Stands the camera that many metres from the foot of the tree of a kind that is nearest the ready ball, on the
    /// ball's side, looking at the foot. The ball is set up again a little more than half-way to the foot, below the
    /// picture, so that the tree stands beyond the ball that the camera keeps in sight. Both stay there until the aim
    /// is turned or the ball is struck.
    /// </summary>
    public void LookAtTree(TreeKind kind, float metres)
    {
        UntilBallReady();
        var ball = gObjectMgr.m_BallObject?.Position ?? throw new DriveException("There is no ball.");
        var feet = Scenes.Components.OfType<InstancedRenderer>()
            .Where(crowd => TreeModels.KindOf(crowd.Mesh) == kind)
            .SelectMany(crowd => crowd.Instances.Select(tree =>
                Vector3.Transform(tree.Position, crowd.Owner.LocalToWorld)))
            .ToList();
        if (feet.Count == 0)
            throw new DriveException($"This hole has no {kind}.");
        var foot = feet.MinBy(foot => Vector3.Distance(foot, ball));
        var towardsBall = (ball - foot).Flat();
        towardsBall = towardsBall.LengthSquared() > 0 ? Vector3.Normalize(towardsBall) : Vector3.UnitZ;
        var terrain = new GolfFunction_Terrain();
        var stand = foot + towardsBall * metres;
        float ground = terrain.GroundUnder(stand)?.m_Pos.Y ?? foot.Y;
        var lie = foot + towardsBall * (metres * 0.55f);
        CurrentBall!.m_Shot_Pos = lie with { Y = terrain.GroundUnder(lie)?.m_Pos.Y ?? lie.Y };
        CurrentBall.m_Event_Ready = true;
        Tick();
        UntilBallReady();
        var camera = gObjectMgr.m_CamObject ?? throw new DriveException("There is no play camera.");
        camera.Position = stand with { Y = ground + EyeHeight };
        camera.LookAt(foot + Vector3.UnitY * (TreeModels.Sunk + LookHeight));
        Tick(SettleTicks);
    }
}
