namespace Crestoval.Content;

/// <summary>
/// The ball, the camera and the marks on the course. They last for the whole run and show only in play.
/// </summary>
public static class PlayObjects
{
    public static void Register(Catalog catalog) => SlopeGrid.Register(catalog);

    /// <summary>
    /// In the order in which they act in a frame: the camera follows the ball, and the marks the camera.
    /// </summary>
    public static IEnumerable<SceneObject> Build()
    {
        var camera = new Camera();
        var body = new BallBody(GolfDef.BALL_RADIUS);
        var shadow = BallModel.Shadow();
        var ball = BallModel.Build(body, shadow, camera);
        var frameRate = FrameRate();
        return
        [
            new SceneObject("GolfProcessorMain", new GolfProcessorMain()),
            ball,
            shadow,
            new SceneObject(
                "GolfMainCamera",
                camera,
                new Bloom { Enabled = false },
                new GolfProcessorCamera { m_Camera = camera, m_Ball_Rigidbody = body, m_ShowFPS = frameRate },
                new BallInSight { m_Camera = camera, m_Ball = ball }),
            frameRate,
            CourseMarks.Tee(ball),
            CourseMarks.FlagStick(),
            CourseMarks.Target(camera),
            CourseMarks.ConcedeZone(),
            SlopeGrid.Build(camera),
        ];
    }

    private static SceneObject FrameRate()
    {
        var label = new Label { FontSize = Theme.LeastFontSize, Bold = true, Outlined = true };
        return Screen("ShowFPS", Layer.Messages, label.In(80, 18).Dock(Edge.Top, 0, -Theme.Margin))
            .With(new FrameRateDisplay { m_Text = label }).Hidden();
    }
}
