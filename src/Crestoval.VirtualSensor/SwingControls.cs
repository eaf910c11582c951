namespace Crestoval.VirtualSensor;

/// <summary>
/// Works the virtual sensor from keyboard and mouse. 1, 2 and 3 are its keys. Holding Space, or the mouse button over
/// the course, runs the backswing meter, and letting go swings. A and D, or dragging sideways, turn the face.
/// </summary>
public sealed class SwingControls(SwingSensor sensor, VirtualPlayer player) : IDevice
{
    public const float MaxFaceDegrees = 8;

    private const float MeterSeconds = 3;
    private const float FaceDegreesPerSecond = 3;
    private const float FaceDegreesPerUnit = 0.03f;

    // The hand may wander this many canvas units before the face turns; a shorter hold than this is only a click.
    private const float DragDeadZone = 12;
    private const float LeastHoldSeconds = 0.1f;

    private readonly bool[] keysDown = new bool[3];
    private Key? swingKey;
    private float heldSeconds;
    private float keyFace, dragFace, dragStartX;

    /// <summary>Whether Space swings; the developer edition needs it for its test shots.</summary>
    public bool UsesSpace { get; init; } = true;

    /// <summary>Whether there is a ball to swing at. The sensor's keys always work.</summary>
    public bool CanSwing { get; set; }

    /// <summary>The key that the pointer holds down on the sensor's picture, or 0.</summary>
    public int PointedKey { get; set; }

    public bool IsTakingBack => swingKey is not null;

    /// <summary>How far the club is back, 0..1. Held beyond the top it comes down again, for another try.</summary>
    public float Meter => 1 - MathF.Abs(heldSeconds / MeterSeconds % 2 - 1);

    /// <summary>The distance that letting go now would play, in metres.</summary>
    public float Distance => DistanceAt(Meter);

    /// <summary>Positive sends the ball to the right.</summary>
    public float FaceDegrees => Math.Clamp(keyFace + dragFace, -MaxFaceDegrees, MaxFaceDegrees);

    /// <summary>When the player last let go without having addressed the ball, in real seconds.</summary>
    public double SwungTooEarlyAt { get; private set; } = double.NegativeInfinity;

    private static bool IsPointerOverCourse =>
        !Gui.HasPointer && Overlay.TargetAt(Overlay.FromScreen(Input.Pointer)) is null;

    /// <summary>The meter is quadratic, so that short putts and chips get much of its length.</summary>
    public float DistanceAt(float meter) =>
        float.Lerp(player.Golfer.MinDistance, player.Golfer.MaxDistance, meter * meter);

    /// <summary>The reverse of <see cref="DistanceAt"/>; above 1 when the club does not reach that far.</summary>
    public float MeterAt(float metres) =>
        MathF.Sqrt(MathF.Max(metres - DistanceAt(0), 0) / (DistanceAt(1) - DistanceAt(0)));

    public void Tick()
    {
        FollowKeys();
        if (!CanSwing)
        {
            (swingKey, heldSeconds, keyFace, dragFace) = (null, 0, 0, 0);
        }
        else if (!player.IsSwinging)
        {
            TurnFace();
            RunMeter();
        }
    }

    private void FollowKeys()
    {
        for (int i = 0; i < keysDown.Length; i++)
        {
            bool isDown = Input.IsDown(Key.Digit1 + i) || PointedKey == i + 1;
            if (isDown != keysDown[i])
                sensor.SetKey(i + 1, keysDown[i] = isDown);
        }
    }

    private void TurnFace()
    {
        int turn = (Input.IsDown(Key.D) ? 1 : 0) - (Input.IsDown(Key.A) ? 1 : 0);
        keyFace = Math.Clamp(
            keyFace + turn * FaceDegreesPerSecond * GameClock.TickSeconds, -MaxFaceDegrees, MaxFaceDegrees);
        if (swingKey == Key.Pointer)
        {
            float drag = (Input.Pointer.X - dragStartX) / Overlay.Scale;
            dragFace = (drag - Math.Clamp(drag, -DragDeadZone, DragDeadZone)) * FaceDegreesPerUnit;
        }
    }

    private void RunMeter()
    {
        if (swingKey is not { } key)
        {
            (heldSeconds, dragFace, dragStartX) = (0, 0, Input.Pointer.X);
            if (UsesSpace && Input.IsDown(Key.Space))
                swingKey = Key.Space;
            else if (Input.WasPressed(Key.Pointer) && IsPointerOverCourse)
                swingKey = Key.Pointer;
        }
        else if (Input.IsDown(key))
        {
            heldSeconds += GameClock.TickSeconds;
        }
        else
        {
            swingKey = null;
            if (!sensor.IsStreaming)
                SwungTooEarlyAt = Clock.RealTime;
            else if (key == Key.Space || heldSeconds >= LeastHoldSeconds)
                player.Swing(Distance, FaceDegrees);
        }
    }
}
