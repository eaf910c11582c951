using static Crestoval.Content.Motion;

namespace Crestoval.Content;

/// <summary>
/// The layouts of the banners. They stand in the sky, below the title bar, unless the flag, the cup or the ball is
/// there; then they stand low on the green.
/// </summary>
internal static class Banners
{
    private const float RibbonY = 128, RibbonHeight = 84, LowRibbonY = -170, LowestRibbonY = -235;
    private const float WordY = 165, LowWordY = -150, HighWordY = 235;
    private const float CrestY = 80, CrestTop = CrestY + 48;
    private const float TitleSize = 52;
    private const float ExitSeconds = 0.35f;

    /// <summary>A word beside a coloured block with its symbol.</summary>
    public static SceneObject Word(BannerEffect effect, Icon icon, Color accent)
    {
        const float height = 72, width = 600;
        float Height() => ClearSpot.Height(width, -height / 2, height / 2, WordY, LowWordY, HighWordY);
        var (size, y) = (Overlay.Size, Height());
        effect.m_Mesh.At(0, y).Holding(
            BannerArt.Ribbon(560, height, accent),
            BannerArt.Block(112, height, accent).With(Symbol(icon, 46, Theme.Ink)).At(-200, 0),
            effect.m_Text.In(370, 56).At(46, 2));

        // In a window of another size the panels and what the banner keeps clear stand elsewhere: it finds its place
        // again, and keeps rising from there.
        return Screen("Banner", Layer.Banners, effect.m_Mesh).With(effect).With(new Motion(effect, _ =>
        {
            if (Overlay.Size == size)
                return;
            float next = Height();
            effect.m_Mesh.LocalPosition += new Vector3(0, next - y, 0);
            (size, y) = (Overlay.Size, next);
        }));
    }

    public static SceneObject Toast(ToastEffect effect)
    {
        effect.m_Mesh.Holding(Picture(Theme.DialogPlate, 440, 68), effect.m_MsgText.In(410, 48));
        return Screen("Toast", Layer.Messages, effect.m_Mesh).With(effect);
    }

    /// <summary>The name of a hole's score under a medal with its strokes against par.</summary>
    public static SceneObject Score(TimedEffect effect, Fanfare fanfare, string mark, Phrase title)
    {
        const float size = 96;
        var medal = BannerArt.Medal(size, fanfare.Accent, isRound: effect is not OverParEffect)
            .With(Value(mark, 42).Colored(Theme.Ink).In(size - 24, size - 24));
        return Titled(effect, fanfare, Value(title.Current, TitleSize), medal.Popping(effect, 0.15f));
    }

    public static SceneObject UnnamedScore()
    {
        var effect = new ScoreEffect11 { m_Score = Value(size: TitleSize) };
        const float width = 700;
        return Show(effect, Fanfare.Sober, width, Unfurling(effect, Fanfare.Sober, width, effect.m_Score.In(580, 66)));
    }

    /// <summary>Praise for a putt, under up to three stars that light one after the other.</summary>
    public static SceneObject Praise(TimedEffect effect, Fanfare fanfare, int earned, Phrase title)
    {
        var stars = Enumerable.Range(0, 3).Select(i =>
        {
            int side = i - 1;
            float size = side == 0 ? 96 : 74;
            var star = Stack(BannerArt.Star(size * 0.85f, isEarned: false).Popping(effect, 0.1f));
            if (i < earned)
                star.With(BannerArt.Star(size, isEarned: true).Popping(effect, 0.4f + 0.3f * i));
            star.LocalRotation = Rotations.FromEuler(0, 0, -14 * side);
            return star.At(84 * side, side == 0 ? 8 : -4);
        });
        return Titled(effect, fanfare, Value(title.Current, TitleSize), Stack(stars));
    }

    /// <summary>The points of a mini game: a sign and up to three digits, centred together.</summary>
    public static SceneObject Points()
    {
        const float cell = 42;
        var effect = new ScoreEffect13
        {
            m_Sign = [new Image(Icons.Plus) { Color = Theme.Gold }, new Image(Icons.Minus) { Enabled = false }],
            m_Score = [Value(size: 68), Value(size: 68), Value(size: 68)],
        };
        var sign = Stack(effect.m_Sign.Select(image => image.In(cell, cell)));
        var number = Row(0, effect.m_Score.Select(digit => digit.In(cell, 78))).With(sign);
        number.Attach(new Motion(effect, _ =>
        {
            int blanks = effect.m_Score.Count(digit => digit.Text == "");
            sign.At((blanks - 2) * cell, -2);
            number.At((1 - blanks) * cell / 2, 3);
        }));

        var star = BannerArt.Star(80, isEarned: true).Popping(effect, 0.45f).At(0, CrestY);
        var fanfare = new Fanfare(Theme.Gold);
        const float width = 340;
        return Show(effect, fanfare, width, Unfurling(effect, fanfare, width, Stack(number).Popping(effect, 0.2f)), star)
            .With(new Motion(effect, _ => star.Active = effect.m_ScoreNum > 0));
    }

    private static SceneObject Titled(TimedEffect effect, Fanfare fanfare, Label title, SceneObject crest)
    {
        float width = MathF.Max(title.PreferredSize.X + 60, 300);
        var ribbon = Unfurling(effect, fanfare, width + 130, title.In(width, 66));
        return Show(effect, fanfare, width + 130, ribbon, crest.At(0, CrestY));
    }

    /// <summary>
    /// Puts pieces on the overlay in front of their rays and confetti, where they hide no part of the result; at the
    /// end all drifts up and fades.
    /// </summary>
    private static SceneObject Show(TimedEffect effect, Fanfare fanfare, float width, params SceneObject[] pieces)
    {
        float Height() => ClearSpot.Height(width, -RibbonHeight / 2, CrestTop, RibbonY, LowRibbonY, LowestRibbonY);
        var (size, y) = (Overlay.Size, Height());
        var group = new WidgetGroup();
        var stage = Slot("Stage").With(group);
        if (fanfare.Rays > 0)
            stage.With(BannerArt.Rays(300, fanfare, effect).At(0, CrestY - 14));
        if (fanfare.Confetti > 0)
            stage.With(BannerArt.Confetti(960, 460, fanfare.Confetti, effect));
        stage.With(pieces).Attach(new Motion(effect, time =>
        {
            // In a window of another size it finds its place again.
            if (Overlay.Size != size)
                (size, y) = (Overlay.Size, Height());
            float gone = Progress(time, effect.Life - ExitSeconds, ExitSeconds);
            group.Opacity = MathF.Min(Progress(time, 0, 0.1f), 1 - gone);
            stage.At(0, y + 24 * gone * gone);
        }));
        return Screen("Banner", Layer.Banners, stage).With(effect);
    }

    /// <summary>A ribbon that opens from its middle; its content rises into it, and a glint runs across.</summary>
    private static SceneObject Unfurling(TimedEffect effect, Fanfare fanfare, float width, SceneObject content)
    {
        const float glintWidth = 130;
        var ribbon = BannerArt.Ribbon(width, RibbonHeight, fanfare.Accent);
        var glint = BannerArt.Glint(glintWidth, RibbonHeight);
        var glintFade = glint.Attach(new WidgetGroup());
        var contentFade = content.Attach(new WidgetGroup());
        return Stack(ribbon, glint, content).With(new Motion(effect, time =>
        {
            ribbon.LocalScale = new Vector3(float.Lerp(0.2f, 1, Settle(Progress(time, 0, 0.35f))), 1, 1);
            contentFade.Opacity = Settle(Progress(time, 0.18f, 0.3f));
            content.At(0, 2 - 14 * (1 - contentFade.Opacity));

            float run = Progress(time, 0.6f, 0.7f);
            glint.At((run - 0.5f) * (width - glintWidth), 0);
            glintFade.Opacity = float.SinPi(run);
        }));
    }

    private static SceneObject Popping(this SceneObject box, TimedEffect effect, float start) =>
        box.With(new Motion(effect, time => box.LocalScale = new Vector3(Spring(Progress(time, start, 0.35f)))));
}
