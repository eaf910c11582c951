/*
 * Puts a chosen club into the current ball and closes. A tap calls ButClick_ClubNum directly,
 * while the sensor's keys first move m_ClubKeyNum through Bag and then confirm it by the same
 * method. OnFrame keeps the cursor picture on the button of that club.
 */
using static Crestoval.Game._GOLF_CLUB;

namespace Crestoval.Game;

/// <summary>The choice of the club for the coming shot, by a tap or with the sensor's keys.</summary>
public sealed class PopClubSelect : PopUp
{
    public const string ObjectName = "POP_CLUBSELECT";

    /// <summary>The clubs in the order in which the keys step through them.</summary>
    public static readonly IReadOnlyList<_GOLF_CLUB> Bag =
        [DRIVER, WOOD3, WOOD5, IRON3, IRON4, IRON5, IRON6, IRON7, IRON8, IRON9, WEDGE_P, WEDGE_A, WEDGE_S, PUTTER];

    private static readonly Phrase Title = new("Club selection", "클럽 선택", "クラブ選択", "球杆选择");

    /// <summary>The club under the key cursor.</summary>
    public _GOLF_CLUB m_ClubKeyNum;

    public required Label m_Title { get; init; }

    public required IReadOnlyDictionary<_GOLF_CLUB, SceneObject> ClubButtons { get; init; }

    public required SceneObject m_ClubKeyMesh { get; init; }

    protected override ref bool OpenFlag => ref gViewDlg.m_Pop_ClubSelect;

    public void ButClick_ClubNum(int nClubNum)
    {
        SoundManager.Click();
        // Without a current ball there is nothing to change, and the pop-up stays open.
        if (CurrentBall is not { } ball)
            return;

        ball.m_Club = (_GOLF_CLUB)nClubNum;
        ball.m_Event_Ready = ball.m_ClubChoice = true;
        if (ball.m_Club == PUTTER)
            gPlay.m_GridEx_Event = gPlay.m_GridEx_Show = true;
        // Dismiss and not Close, because the click has sounded already.
        Dismiss();
    }

    public void SenButKey_MovePrev() => MoveCursor(-1);

    public void SenButKey_MoveNext() => MoveCursor(1);

    public void SenButKey_MoveSlect() => ButClick_ClubNum((int)m_ClubKeyNum);

    protected override void OnOpen()
    {
        m_Title.Text = Title.Current;
        // MoveCursor reads this flag too, so hiding the button also keeps the keys off the putter.
        ClubButtons[PUTTER].Active = gPlay.m_GameMode == _GAME_MODE.GAME_LONG || gPlay.m_GameMode.IsStrokeGame();
        m_ClubKeyNum = CurrentBall?.m_Club ?? NO;
    }

    protected override void OnFrame()
    {
        // NO has no place in Bag; a club without a button leaves the cursor where it was.
        if (!ClubButtons.TryGetValue(m_ClubKeyNum, out var button))
            return;
        m_ClubKeyMesh.Position = button.Position;
        m_ClubKeyMesh.Active = button.Active;
    }

    private void MoveCursor(int step)
    {
        int place = Bag.ToList().IndexOf(m_ClubKeyNum);
        // The putter must stay last in Bag: while its button is hidden the length passed is 13
        // instead of 14, which cuts off just that club.
        if (place >= 0)
            m_ClubKeyNum = Bag[PanelParts.Cycle(place, step, ClubButtons[PUTTER].Active ? Bag.Count : Bag.Count - 1)];
    }
}
