/*
 * Registers the club choice and builds it on demand. Build fills a PopClubSelect with a face per
 * club of the bag, then turns those same faces into the grid's buttons, so component and screen
 * share one set of widgets.
 */
namespace Crestoval.Content;

/// <summary>The bag, laid out in two rows for the choice of a club.</summary>
public static class ClubDialog
{
    private const float ButtonWidth = 104, ButtonHeight = 120;

    public static void Register(Catalog catalog)
    {
        catalog.AddScene(nameof(PopClubSelect), () => [Build()]);
        ClubArt.Register(catalog);
    }

    private static SceneObject Build()
    {
        var pop = new PopClubSelect
        {
            m_Title = Value(size: 28),
            ClubButtons = PopClubSelect.Bag.ToDictionary(club => club, Face),
            m_ClubKeyMesh = Selection(ButtonWidth, ButtonHeight).Named("KeyMark").Hidden(),
        };
        var buttons = PopClubSelect.Bag.Select(club =>
            pop.ClubButtons[club].OnClick(club.ToString(), () => pop.ButClick_ClubNum((int)club)));
        return Dialog(PopClubSelect.ObjectName, pop,
            pop.m_Title.In(500, 36), Grid(7, 10, buttons).With(pop.m_ClubKeyMesh));
    }

    /// <summary>
    /// The art spans -28 to 50 and the caption -53 to -35, which leaves 7 between them on the
    /// plate.
    /// </summary>
    private static SceneObject Face(_GOLF_CLUB club) =>
        Picture(Theme.ButtonPlate, ButtonWidth, ButtonHeight).With(
            Picture(ClubArt.Of(club), 78, 78).At(0, 11),
            Caption(Clubs.GroupName(club.GroupSlot())).In(ButtonWidth - 8, 18).At(0, -44));
}
