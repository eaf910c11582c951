/*
 * Captions the columns and resets the first users whenever the page starts; a subclass only says
 * how many columns are seen. The players' rows then edit the same user objects that Users_Init has
 * filled. Stroke play shows four columns, the approach and putting games three, and the mini games
 * two.
 */
namespace Crestoval.Game;

/// <summary>The page on which the players are chosen. It starts with one player; its rows edit them.</summary>
public abstract class SetupPlayerPage : Component
{
    public const int Players = 4;

    /// <summary>Name, batting side, level and tee.</summary>
    public required Label[] m_Column_Cap;

    public required Label m_Button_Next;

    /// <summary>How many of the columns, from the first, this game uses.</summary>
    protected abstract int ColumnsShown { get; }

    protected override void OnStart()
    {
        Column_Init(CurrentLanguage);
        Users_Init();
        m_Button_Next.Text = GolfLangString.But_Next(CurrentLanguage);
    }

    private static void Users_Init()
    {
        foreach (var user in gUser.m_UserData.Take(Players))
        {
            // Slot 0 alone takes part at first, so the count of players starts at one.
            user.m_Enable_Play = user.m_Slot == 0;
            user.m_Enable_Exit = false;
            // Slots count from 0 and names from 1, so slot 2 gets the number 3.
            user.LogIn_NickName = GolfLangString.PlayerName(CurrentLanguage) + (user.m_Slot + 1).Text();
            user.Tee_Type = _GOLF_TEE.WHITE;
            user.m_Level = _GOLF_LEVEL.AMA;
        }
    }

    private void Column_Init(_LANG_MODE language)
    {
        // The order matters, as ColumnsShown cuts columns off at the end: with 3, the tee in
        // column 3 is hidden. m_Column_Cap can hold no more labels than there are captions.
        string[] captions =
        [
            GolfLangString.PlayerNameCap(language),
            (Phrase.Of(GolfLangString.Bats) with { Japanese = "左右選択", Chinese = "打位" }).In(language),
            GolfLangString.Level(language),
            (Phrase.Of(GolfLangString.TeePosition) with { Chinese = "球Tee位置" }).In(language),
        ];
        foreach (var (column, label) in m_Column_Cap.Index())
        {
            label.Text = captions[column];
            label.Owner.Active = column < ColumnsShown;
        }
    }
}

public sealed class GameSetup_StrokePlayer : SetupPlayerPage
{
    /// <summary>
    /// Asks the same property as the players' rows, so the heading and the tees below it come and
    /// go together.
    /// </summary>
    protected override int ColumnsShown => GameSetup_Stroke.OffersTees ? 4 : 3;
}

public sealed class GameSetup_MiniPlayer01 : SetupPlayerPage
{
    protected override int ColumnsShown => 2;
}
