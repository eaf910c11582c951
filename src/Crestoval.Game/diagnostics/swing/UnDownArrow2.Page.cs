/*
 * Draws a developer-only panel that sets the two swing classes, the approach flag and the
 * animation speed, and starts or stops the arrows. A click changes its field in the same pass,
 * before the PLAY button is checked.
 */
namespace Crestoval.Game;

// The developer page that plays any class at any speed.
public sealed partial class UnDownArrow2
{
    private const float SpeedStep = 0.1f, TopSpeed = 3;

    protected override void OnGui()
    {
        if (!gCompile.IsDeveloper)
            return;

        m_SwingBack = ClassRow(70, "백 스윙", m_SwingBack);
        m_SwingDown = ClassRow(100, "다운 스윙", m_SwingDown);

        Gui.Box(new Rect(0, 130, 200, GuiRows.RowHeight), "어프로치");
        m_RunApproach ^= Gui.Button(new Rect(200, 130, 160, GuiRows.RowHeight), m_RunApproach.ToString());

        // The speed stays within 0.1 to 3: a step up from 3.0 leaves 3.0, and the lower end keeps
        // it above zero.
        if (StepRow(160, "에니 속도", m_SwingAniSpeed.Text("0.0")) is not 0 and var step)
            m_SwingAniSpeed = Math.Clamp(m_SwingAniSpeed + step * SpeedStep, SpeedStep, TopSpeed);

        if (Gui.Button(new Rect(0, 192, 360, 48), " PLAY "))
            StartArrows();
        if (Gui.Button(new Rect(0, 242, 360, 48), " 멈춤 "))
            ReSetAni();
    }

    private static int ClassRow(float top, string label, int swingClass) =>
        Math.Clamp(swingClass + StepRow(top, label, swingClass.Text()), -HighestClass, HighestClass);

    /// <summary>Gives -1 or 1 when one of the row's buttons is clicked, and 0 otherwise.</summary>
    private static int StepRow(float top, string label, string value)
    {
        Gui.Box(new Rect(0, top, 200, GuiRows.RowHeight), label);
        bool less = Gui.Button(new Rect(200, top, 30, GuiRows.RowHeight), "<<");
        // Both buttons are drawn before the result is chosen, so a click on one does not drop the
        // other from that pass.
        bool more = Gui.Button(new Rect(230, top, 30, GuiRows.RowHeight), ">>");
        Gui.Box(new Rect(260, top, 100, GuiRows.RowHeight), value);
        return less ? -1 : more ? 1 : 0;
    }
}
