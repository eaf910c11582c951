/*
 * Edits one player in place: each click handler passes a change to Edit, which finds the player by
 * slot number and applies it. OnFrame reads the same player and moves each marker to the chosen
 * item, so values set elsewhere, such as the page's starting ones, show up too. OnStart settles
 * what OnFrame leaves alone: the level names and whether tees are offered.
 */
namespace Crestoval.Game;

/// <summary>One player's row on a set-up screen. Each group of choices has a marker on the chosen one.</summary>
public sealed class GameSetupDlg_User1 : Component
{
    private static readonly Phrase[] LevelNames =
        [new("Low", "하급", "LV.1", "下"), new("Mid", "중급", "LV.2", "中"), new("High", "상급", "LV.3", "上")];

    public required int m_SlotNum;

    /// <summary>Shown while the player takes part.</summary>
    public required SceneObject m_Enable;

    public required Label m_Player;

    // Right-handed, left-handed.
    public required SceneObject[] m_BatObj;
    public required SceneObject m_BatSel;

    // Low, middle, high.
    public required Label[] m_LevelStr;
    public required SceneObject m_LevelSel;

    // Red, white, blue.
    public required SceneObject[] m_TeeObj;
    public required SceneObject m_TeeSel;

    // The last player who takes part cannot be switched off.
    public void ButClick_Enable() => Edit(user =>
        user.m_Enable_Play = !user.m_Enable_Play || gUser.UserData_GetEnableStateCount() == 1);

    /// <summary>
    /// The argument is no index into m_BatObj: 0 means left-handed, which is item 1 there, and any
    /// other number right-handed, item 0.
    /// </summary>
    public void ButClick_Batter(int nNum) => Edit(user => user.m_Batter_Right = nNum != 0);

    public void ButClick_Level(int nType) =>
        Edit(user => user.m_Level = nType switch { 0 => _GOLF_LEVEL.LOW, 1 => _GOLF_LEVEL.AMA, _ => _GOLF_LEVEL.PRO });

    public void ButClick_TeeType(int nNum) =>
        Edit(user => user.Tee_Type = nNum switch { 0 => _GOLF_TEE.RED, 1 => _GOLF_TEE.WHITE, _ => _GOLF_TEE.BLUE });

    protected override void OnStart()
    {
        foreach (var (label, name) in m_LevelStr.Zip(LevelNames))
            label.Text = name.Current;
        // The marker goes with its choices, or it would stay on the screen by itself.
        foreach (var part in m_TeeObj.Append(m_TeeSel))
            part.Active = GameSetup_Stroke.OffersTees;
    }

    protected override void OnFrame()
    {
        // Without a user in the slot, the row stays as it was last drawn.
        if (gUser.UserData_GetSlot(m_SlotNum) is not { } user)
            return;
        m_Enable.Active = user.m_Enable_Play;
        m_Player.Text = user.LogIn_NickName;
        m_BatSel.Position = m_BatObj[user.m_Batter_Right ? 0 : 1].Position;
        // The cast needs LOW, AMA and PRO to be 0, 1 and 2, the order of the labels; the tee below
        // is mapped by name and does not depend on its enum's numbers.
        m_LevelSel.Position = m_LevelStr[(int)user.m_Level].Owner.Position;
        int tee = user.Tee_Type switch { _GOLF_TEE.RED => 0, _GOLF_TEE.WHITE => 1, _ => 2 };
        m_TeeSel.Position = m_TeeObj[tee].Position;
    }

    private void Edit(Action<GolfUser> change)
    {
        SoundManager.Click();
        if (gUser.UserData_GetSlot(m_SlotNum) is { } user)
            change(user);
    }
}
