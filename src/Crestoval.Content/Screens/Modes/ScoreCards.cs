/*
 * Builds two result dialogs and registers them with the catalog: a full round's table of holes,
 * sums and totals, and a short list of names and scores for a mini game. In both, the labels are
 * stored in the card object and also placed in the layout, so text written through the card's
 * fields shows up in the table. Line lays out every table row of the round, while Ruling works out
 * the same columns again for the printed lines. Their widths and order must therefore change
 * together.
 */
namespace Crestoval.Content;

/// <summary>The card of a round, printed on cream paper, and the result of a mini game.</summary>
internal static class ScoreCards
{
    private const int Rows = 4, Nine = ScoreLine.Nine;
    private const float NameWidth = 120, HoleWidth = 34, SumWidth = 52, TotalWidth = 60;
    /// <summary>
    /// Name, two halves of Nine holes with a sum each, then the total. With nine holes to a half
    /// this is 120 + 2 * (306 + 52) + 60 = 896.
    /// </summary>
    private const float Width = NameWidth + 2 * (Nine * HoleWidth + SumWidth) + TotalWidth;
    private const float HeadHeight = 38, PlayerHeight = 46, PaperMargin = 10;

    private static readonly Color Green = Color.Hex(0x17573B), Red = Color.Hex(0xC62F26);
    private static readonly Color PaleGreen = Color.Hex(0xD9E6C8), Shade = Green with { A = 0.1f };
    private static readonly Color Bright = Color.White with { A = 0.55f }, Faint = Color.White with { A = 0.2f };
    private static readonly Plate Paper = new(Color.Hex(0xF7F2E1), Theme.ButtonRadius);

    public static void Register(Catalog catalog)
    {
        // The builders are handed over as lambdas, so nothing is built here; player counts and
        // language are read only when a lambda runs.
        catalog.AddScene(nameof(PopScoreCard), () => [Round()]);
        catalog.AddScene(nameof(PopScoreCard2), () => [MiniGame()]);
    }

    private static SceneObject Round()
    {
        var card = new PopScoreCard
        {
            m_TitleCap = Value(size: 30, align: Alignment.Start),
            m_CourseCap = Value(size: 24, align: Alignment.End).Colored(Theme.Gold),
            m_HoleNumCap = Value(size: 17, align: Alignment.Start),
            m_HoleNumSum = [Value(size: 17), Value(size: 17)],
            m_HoleNumTotal = Value(size: 17),
            m_HoleDistCap = Print(16, Alignment.Start),
            m_HoleDistNum = Prints(2 * Nine, 16, bold: false),
            m_HoleDistSum = Prints(2, 16),
            m_HoleDistTotal = Print(16),
            m_HoleParNum = Prints(2 * Nine, 18),
            m_HoleParSum = Prints(2, 18),
            m_HoleParTotal = Print(18),
            m_Users = [.. Enumerable.Range(0, Rows).Select(PlayerLine)],
        };
        // Hole numbers and the par caption are filled in here and not kept in the card, so the
        // card has no field through which to change them. The caption keeps the language that was
        // current at build time.
        Label[] numbers = [.. Enumerable.Range(1, 2 * Nine).Select(number => Value(number.Text(), 18))];
        var par = Print(16, Alignment.Start);
        par.Text = GolfLangString.Par(CurrentLanguage);

        var table = Column(0,
        [
            Band(Green, HeadHeight)
                .With(Line(HeadHeight, card.m_HoleNumCap, numbers, card.m_HoleNumSum, card.m_HoleNumTotal)),
            Line(HeadHeight, card.m_HoleDistCap, card.m_HoleDistNum, card.m_HoleDistSum, card.m_HoleDistTotal),
            Band(PaleGreen, HeadHeight)
                .With(Line(HeadHeight, par, card.m_HoleParNum, card.m_HoleParSum, card.m_HoleParTotal)),
            .. card.m_Users,
        ]);
        // The title row is exactly as wide as the table: the 36 wide flag, two gaps of 12 and two
        // captions of Width / 2 - 30 add up to Width.
        return Dialog("POP_SCORECARD", card,
            Row(12,
                Symbol(Icons.Flag, 36, Theme.Gold),
                card.m_TitleCap.In(Width / 2 - 30, 42), card.m_CourseCap.In(Width / 2 - 30, 42)),
            Picture(Paper, Width + 2 * PaperMargin, table.Size.Y + 2 * PaperMargin)
                .With(table).With(Ruling(table.Size.Y)),
            DialogRows.OkButton(card.ButtonClick_Exit));
    }

    /// <summary>
    /// The remainder alternates 0, 1, 0, 1 down the rows and so stays within the two entries of
    /// m_BackImg.
    /// </summary>
    private static SceneObject PlayerLine(int index)
    {
        var row = new PopScoreCardUser
        {
            m_BackNum = index % 2,
            m_BackImg = [Band(Bright, PlayerHeight), Band(Faint, PlayerHeight)],
            m_UserName = Print(20, Alignment.Start),
            m_UserHole = Prints(2 * Nine, 21),
            m_UserSum = Prints(2, 21),
            m_UserTotal = Print(24),
        };
        // The name is left out, so a player name that begins with a minus sign is not coloured
        // red. The colour depends on text that is not known yet, which is why the colouring is
        // passed to a Binding instead of being done once here.
        Label[] figures = [.. row.m_UserHole, .. row.m_UserSum, row.m_UserTotal];
        var line = Line(PlayerHeight, row.m_UserName, row.m_UserHole, row.m_UserSum, row.m_UserTotal);
        return Stack([.. row.m_BackImg, line]).With(row).With(new Binding(() => Array.ForEach(figures, RedUnderPar)));
    }

    /// <summary>
    /// Looks only at the first character: "-2" turns red, while "0", "+1" and an empty text get the
    /// normal ink. Setting the ink again matters when a figure stops being negative.
    /// </summary>
    private static void RedUnderPar(Label figure) => figure.Color = figure.Text.StartsWith('-') ? Red : Theme.Ink;

    /// <summary>
    /// Needs at least Nine holes, or the ranges throw, and two sums. The caption is 24 narrower
    /// than its box to keep it off the ruled lines.
    /// </summary>
    private static SceneObject Line(float height, Label caption, Label[] holes, Label[] sums, Label total) =>
        Row(0,
        [
            Box(NameWidth, height, caption.In(NameWidth - 24, height)),
            .. holes[..Nine].Select(cell => cell.In(HoleWidth, height)), sums[0].In(SumWidth, height),
            .. holes[Nine..].Select(cell => cell.In(HoleWidth, height)), sums[1].In(SumWidth, height),
            total.In(TotalWidth, height),
        ]);

    /// <summary>The printed lines and the shaded columns of sums, which rows without a player have too.</summary>
    private static IEnumerable<SceneObject> Ruling(float height)
    {
        var ink = Green with { A = 0.3f };
        float[] nine = [.. Enumerable.Repeat(HoleWidth, Nine), SumWidth];
        float x = -Width / 2;
        foreach (float column in (float[])[NameWidth, .. nine, .. nine, TotalWidth])
        {
            yield return Picture(Theme.Block, 1, height, ink).At(x, 0);
            // Sum and total columns are recognised by their width alone. Giving the name or hole
            // columns a width of 52 or 60 would shade them too.
            if (column is SumWidth or TotalWidth)
                yield return Picture(Theme.Block, column, height, Shade).At(x + column / 2, 0);
            x += column;
        }
        // The loop draws only left edges; x has now reached +Width / 2, where the table's right
        // edge is still missing.
        yield return Picture(Theme.Block, 1, height, ink).At(x, 0);
        // Counts up from the bottom edge, where the player rows lie. Four rows need five lines; at
        // a height of 298 they fall at -149, -103, -57, -11 and 35, the last being the top of the
        // first player row, below three head lines of 38.
        for (int row = 0; row <= Rows; row++)
            yield return Band(ink, 1).At(0, row * PlayerHeight - height / 2);
    }

    private static SceneObject Band(Color color, float height) => Picture(Theme.Block, Width, height, color);

    private static Label Print(float size, Alignment align = Alignment.Center) =>
        Value(size: size, align: align).Colored(Theme.Ink);

    private static Label[] Prints(int count, float size, bool bold = true) =>
        [.. Enumerable.Range(0, count).Select(_ => new Label { FontSize = size, Bold = bold, Color = Theme.Ink })];

    private static SceneObject MiniGame()
    {
        const float width = 440, height = 54;
        var card = new PopScoreCard2
        {
            m_Title = Value(size: 30),
            m_UserMesh = Slots(Rows),
            m_UserName = [.. Enumerable.Range(0, Rows).Select(_ => Print(23, Alignment.Start))],
            m_UserScore = [.. Enumerable.Range(0, Rows).Select(_ => Print(30, Alignment.End).Colored(Green))],
        };
        var rows = Column(Theme.Gap, card.m_UserMesh.Select((mesh, row) => mesh.Holding(
            Picture(Paper, width, height),
            Row(0, card.m_UserName[row].In(width - 180, height), card.m_UserScore[row].In(136, height)))));

        // The rows that stay hidden hang below the box, so the card is only as high as its players need.
        int players = Math.Clamp(gUser.UserData_GetEnableStateCount(), 1, Rows);
        // The last row has no gap after it, so two players need 108 plus one gap. The lower clamp
        // of 1 keeps the height positive when nobody is enabled.
        float used = players * (height + Theme.Gap) - Theme.Gap;
        // The row column is taller than its box unless all four play, so it is moved down by half
        // the excess to bring its first row to the top of the box.
        return Dialog("POP_SCORECARD2", card,
            DialogRows.Emblem(Icons.Flag), card.m_Title.In(width, 42),
            Box(width, used, rows.At(0, (used - rows.Size.Y) / 2)),
            DialogRows.OkButton(card.Button_ClickOK)).With(new GreenView());
    }
}
