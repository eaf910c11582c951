/*
 * Builds the exit and mulligan questions, each with a component that owns the labels and handles
 * both answers. They differ in how an answer is marked: exit has two equal buttons and a movable
 * key mark, mulligan a primary Yes.
 */
using static Crestoval.Content.DialogRows;

namespace Crestoval.Content;

/// <summary>The dialogs that are answered with yes or no.</summary>
public static class QuestionDialogs
{
    private const float ButtonWidth = 200, ButtonHeight = 56;

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(nameof(PopExitGame), () => [Exit()]);
        catalog.AddScene(nameof(PopMulligan), () => [Mulligan()]);
    }

    private static SceneObject Exit()
    {
        var pop = new PopExitGame { m_MsgText = Question(), m_ButYes = Value(), m_ButNo = Value() };
        var yes = PushButton("Yes", pop.Button_ClickYes, pop.m_ButYes, ButtonWidth, ButtonHeight);
        var no = PushButton("No", pop.Button_ClickNo, pop.m_ButNo, ButtonWidth, ButtonHeight);
        var mark = Selection(ButtonWidth, ButtonHeight).Named("KeyMark");
        // The binding derives the mark's place from gPlay.m_GameExit_KeyNum: PopExitGame.Yes puts
        // it on the yes button, any other value on the no button. It fits either, as all three
        // measure 200 by 56.
        mark.With(new Binding(() => mark.Position = (gPlay.m_GameExit_KeyNum == PopExitGame.Yes ? yes : no).Position));

        return Dialog(PopExitGame.ObjectName, pop,
            Emblem(Icons.Power), pop.m_MsgText.In(480, 44), Row(20, yes, no).With(mark));
    }

    private static SceneObject Mulligan()
    {
        var pop = new PopMulligan { m_MsgBox = Question(), m_ButYes = Value(), m_ButNo = Value() };
        return Dialog("POP_MULLIGAN", pop,
            Emblem(Icons.Undo),
            pop.m_MsgBox.In(480, 44),
            Row(20,
                PrimaryButton("Yes", pop.ButClickYes, pop.m_ButYes, ButtonWidth, ButtonHeight),
                PushButton("No", pop.ButClickNo, pop.m_ButNo, ButtonWidth, ButtonHeight)));
    }

    private static Label Question() => Value(size: 24);
}
