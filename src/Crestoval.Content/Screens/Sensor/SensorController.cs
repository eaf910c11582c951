/*
 * Draws the sensor's status pictures and builds the screen that carries the Main_Senser component.
 * Build first creates the component with its slots, labels and battery pictures, then passes it to
 * helpers that fill those slots and wrap them in plates. Both message boxes start hidden and are
 * docked at the same height. The gauges are built as well but lie in a hidden group, so the
 * component has its gauge objects although they are not displayed.
 */
using SkiaSharp;

namespace Crestoval.Content;

/// <summary>The sensor controller's object, with the boxes that tell of the connection and of a low battery.</summary>
public static class SensorController
{
    /// <summary>
    /// The coordinates in the drawings below are written for a square of 60, so they have to be
    /// redrawn if this changes.
    /// </summary>
    private const float PictureSize = 60;
    private const float MessageWidth = 320;

    /// <summary>The connection box's text is wider: advice on the radio takes two or three lines.</summary>
    private const float AdviceWidth = 420;

    /// <summary>From the margin down to a box: below the title bar and the menu's top row, above the flag.</summary>
    private const float Drop = 160;

    /// <summary>
    /// A rounded body from 9 to 29 across and 10 to 50 down, which leaves the right half of the
    /// square for a sign.
    /// </summary>
    private const string Casing = "M17 10h4a8 8 0 0 1 8 8v24a8 8 0 0 1-8 8h-4a8 8 0 0 1-8-8V18a8 8 0 0 1 8-8z";

    /// <summary>
    /// A plus sign on a gold disc. The disc comes before the strokes, which would otherwise be
    /// covered.
    /// </summary>
    private static readonly Drawing Unregistered = new(PictureSize, PictureSize, canvas =>
    {
        DrawSensor(canvas, Theme.Muted);
        canvas.Circle(44, 30, 11, Theme.Gold);
        canvas.StrokePath("M44 25v10M39 30h10", Theme.Ink, 2.6f);
    });

    /// <summary>
    /// Three waves leave the sensor with radii 9, 16 and 23, fading outwards from full strength to
    /// 0.7 and 0.4.
    /// </summary>
    private static readonly Drawing Searching = new(PictureSize, PictureSize, canvas =>
    {
        DrawSensor(canvas, Theme.Gold);
        canvas.StrokePath("M36 24a9 9 0 0 1 0 12", Theme.Gold, 2.6f);
        canvas.StrokePath("M42 19a16 16 0 0 1 0 22", Theme.Gold with { A = 0.7f }, 2.6f);
        canvas.StrokePath("M48 14a23 23 0 0 1 0 32", Theme.Gold with { A = 0.4f }, 2.6f);
    });

    /// <summary>
    /// The two inner waves of the searching picture in the muted colour, with the slash drawn last
    /// so that it crosses them.
    /// </summary>
    private static readonly Drawing RadioOff = new(PictureSize, PictureSize, canvas =>
    {
        DrawSensor(canvas, Theme.Muted);
        canvas.StrokePath("M36 24a9 9 0 0 1 0 12", Theme.Muted, 2.6f);
        canvas.StrokePath("M42 19a16 16 0 0 1 0 22", Theme.Muted, 2.6f);
        canvas.StrokePath("M33 17l20 26", Theme.Warning, 3.2f);
    });

    public static SceneObject Build()
    {
        // Order counts in m_MsgBox2_Image: entry 0 is a full white battery, 1 a nearly empty one
        // in the warning colour, 2 a white outline without charge.
        var controller = new Main_Senser
        {
            m_Connect_Mesh = Slot("GaugeAnchor"),
            m_Connect_Images = Slots(2),
            m_Battery_Mesh = Slots(Main_Senser.GaugeCount),
            m_Battery_GaugeImg = [.. Enumerable.Range(0, Main_Senser.GaugeCount).Select(_ => GaugeBar(Theme.Lime))],
            m_MsgBox1 = Slot("Connection").Hidden(),
            m_MsgBox1_Text = new Label { FontSize = 22, Bold = true, Wraps = true },
            m_MsgBox1_Image = Slots(4),
            m_MsgBox1_ButMesh = Slot("Retry"),
            m_MsgBox1_ButText = Value(),
            m_MsgBox2 = Slot("LowBattery").Hidden(),
            m_MsgBox2_Text = Value(size: 20),
            m_MsgBox2_Image =
                [new(Battery(Color.White, 32)), new(Battery(Theme.Warning, 8)), new(Battery(Color.White, 0))],
        };

        // Dialogs lie in front of the boxes, one of which stays for as long as there is no sensor.
        return Screen("MainSenser", Layer.Banners,
            ConnectionBox(controller).Dock(Edge.Top, y: Drop),
            LowBatteryBox(controller).Dock(Edge.Top, y: Drop),
            Gauges(controller).Hidden()).With(controller);
    }

    /// <summary>
    /// The pictures go into slots by the index constants of Main_Senser, so the component can pick
    /// one by the same constants.
    /// </summary>
    private static SceneObject ConnectionBox(Main_Senser controller)
    {
        var pictures = controller.m_MsgBox1_Image;
        pictures[Main_Senser.RegisterPicture].Holding(Picture(Unregistered, PictureSize, PictureSize));
        pictures[Main_Senser.ConnectPicture].Holding(Picture(Searching, PictureSize, PictureSize));
        pictures[Main_Senser.RadioPicture].Holding(Picture(RadioOff, PictureSize, PictureSize));
        var retry = PrimaryButton(
            "Connect", controller.ButClick_SenRetScan, controller.m_MsgBox1_ButText, MessageWidth);

        // Text and retry button are stacked in one place, as are the pictures, so the plate is
        // measured for the largest of them and does not change size with what is shown.
        return controller.m_MsgBox1.Holding(MessageBox(
            Stack(pictures),
            Stack(controller.m_MsgBox1_Text.In(AdviceWidth, PictureSize + 12),
                controller.m_MsgBox1_ButMesh.Holding(retry))));
    }

    private static SceneObject LowBatteryBox(Main_Senser controller) =>
        controller.m_MsgBox2.Holding(MessageBox(
            Stack(controller.m_MsgBox2_Image.Select(image => image.In(PictureSize, PictureSize))),
            controller.m_MsgBox2_Text.In(MessageWidth, PictureSize)));

    /// <summary>
    /// Zip pairs slot and bar by index and would drop any surplus; both arrays are GaugeCount long,
    /// so each bar gets its slot.
    /// </summary>
    private static SceneObject Gauges(Main_Senser controller) =>
        Stack([
            controller.m_Connect_Mesh,
            .. controller.m_Connect_Images,
            .. controller.m_Battery_Mesh.Zip(controller.m_Battery_GaugeImg,
                (slot, bar) => slot.Holding(Gauge(bar, 24))),
        ]);

    /// <summary>
    /// The content is laid out first because the plate is sized from it, with 16 to spare at the
    /// sides and 10 above and below. For the low battery box, 60 + 12 + 320 gives 392, hence a
    /// plate 424 wide.
    /// </summary>
    private static SceneObject MessageBox(SceneObject picture, SceneObject message)
    {
        var content = Row(12, picture, message);
        return Picture(Theme.DialogPlate, content.Size.X + 32, content.Size.Y + 20)
            .With(new PointerTarget()).With(content);
    }

    /// <summary>
    /// Only the lamp changes colour between the pictures. Lamp and ribs are centred on 19, the
    /// middle of the casing.
    /// </summary>
    private static void DrawSensor(SKCanvas canvas, Color lamp)
    {
        canvas.StrokePath(Casing, Color.White, 2.6f);
        canvas.Circle(19, 18.5f, 3, lamp);
        canvas.StrokePath("M16 28h6M16 35h6M16 42h6", Color.White, 2.6f);
    }

    /// <summary>
    /// The charge is the width of the filling in drawing units, from 0 to 32. At 32 it reaches from
    /// 12 to 44, which keeps 4 clear of the outline at 8 and 48.
    /// </summary>
    private static Drawing Battery(Color color, float charge) => new(PictureSize, PictureSize, canvas =>
    {
        canvas.StrokePath(
            "M12 18h32a4 4 0 0 1 4 4v16a4 4 0 0 1-4 4H12a4 4 0 0 1-4-4V22a4 4 0 0 1 4-4zM53 26v8", color, 2.6f);
        // The paint holds native memory, so it is released after each drawing.
        using var paint = Art.Fill(color);
        canvas.DrawRoundRect(12, 22, charge, 16, 1.5f, 1.5f, paint);
    });
}
