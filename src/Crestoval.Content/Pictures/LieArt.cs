/*
 * Builds one round picture for each kind of lie, and callers find a lie by its position in All.
 * Lie draws the parts they share, which are the window, the sky, the ground and the ball, and then
 * runs the entry's own detail over them.
 */
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>A ball in each kind of lie, seen from the side in a round window.</summary>
internal static class LieArt
{
    private const float Size = 36;

    private static readonly Color Sky = Color.Hex(0x8FC3EC);
    /// <summary>
    /// These must stand above All, which reads them while it is initialised; further down they
    /// would still hold their default values.
    /// </summary>
    private static readonly Color Mown = Color.Hex(0x62B043), Long = Color.Hex(0x2F7A34), Sand = Color.Hex(0xEBD9A8);

    /// <summary>Tee, green, fairway, rough, bunker, road, water and out of bounds.</summary>
    public static readonly Sprite[] All =
    [
        Lie(Mown, ballY: 14, canvas => canvas.FillPath("M15 19h6l-2 3v6h-2v-6z", Theme.Gold)),
        Lie(Color.Hex(0x8AD35C), ballY: 18.5f, canvas =>
        {
            canvas.StrokePath("M28 24V8", Color.White, 1);
            canvas.FillPath("M28 8l-6 2.5l6 2.5z", Theme.Warning);
        }),
        Lie(Mown, ballY: 18.5f, canvas => canvas.StrokePath("M6 24v-2M9 24v-2M27 24v-2M30 24v-2", Mown, 1.4f)),
        Lie(Long, ballY: 20, canvas => canvas.StrokePath(
            "M4 26l-1-9M8 26l1-11M12 26l-1-8M15.5 27l.5-6M20 27l-.5-6M24 26l1-9M28 26l-1-11M32 26l1-8", Long, 1.8f)),
        Lie(Sand, ballY: 21, canvas => canvas.FillPath("M4 26q6-5 10-1t8 0t10 0v6H4z", Sand)),
        Lie(Color.Hex(0x8C9096), ballY: 18.5f, canvas => canvas.StrokePath("M6 29h6M16 29h5M25 29h5", Color.White, 1)),
        Lie(Color.Hex(0x2F7FC4), ballY: 23, canvas =>
            canvas.FillPath("M0 23q4.5-3 9 0t9 0t9 0t9 0v13H0z", Color.Hex(0x2F7FC4, 0.85f))),
        Lie(Long, ballY: 18.5f, canvas => canvas.StrokePath("M7 27V11M29 27V11", Color.White, 2.4f)),
    ];

    /// <summary>
    /// The ground starts at y 24 and the ball's radius is 5.5, so a ballY of 18.5 rests on the
    /// surface. A larger value sinks the ball, as 21 does by 2.5 in sand, and 14 lifts it onto the
    /// tee.
    /// </summary>
    private static Drawing Lie(Color ground, float ballY, Action<SKCanvas> detail) => new(Size, Size, canvas =>
    {
        using var window = new SKRoundRect(SKRect.Create(Size, Size), Size / 2);
        canvas.ClipRoundRect(window, antialias: true);
        canvas.FillPath("M0 0h36v24H0z", Sky);
        canvas.FillPath("M0 24h36v12H0z", ground);
        GolfArt.DrawBall(canvas, Size / 2, ballY, 5.5f);
        // Comes after the ball so that grass, sand and water can cover its lower part.
        detail(canvas);
    });
}
