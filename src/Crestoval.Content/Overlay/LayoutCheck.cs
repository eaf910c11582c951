using SkiaSharp;

namespace Crestoval.Content;

/// <summary>Proof-reads the overlay as it stands: what a player could not read or could hardly click.</summary>
public static class LayoutCheck
{
    // Lines may come this close without counting as overlapping.
    private const float Slack = 1.5f;

    // What has faded below this opacity, as a banner does at its end, no longer hides what lies behind it.
    private const float LeastSeen = 0.3f;

    /// <summary>
    /// One line for each missing glyph, squeezed or overlapping text, and small or unreachable button. Sizes are counted
    /// in the window's pixels, so that a small window cannot shrink a caption or a target below what the theme allows.
    /// </summary>
    public static List<string> Problems()
    {
        List<string> problems = [];
        List<(Label Label, Canvas Canvas, SKRect Ink)> texts = [];
        var window = SKRect.Create(-Slack, -Slack, Overlay.Size.X + 2 * Slack, Overlay.Size.Y + 2 * Slack);
        foreach (var canvas in Overlay.Canvases)
        {
            foreach (var label in canvas.Owner.All<Label>().Where(label => label.IsRunning && label.Color.A > 0))
            {
                var block = new TextBlock(TextStyle.Of(label), label.Owner.Size);
                float leastSize = MathF.Min(label.FontSize, Theme.LeastFontSize) - 0.3f;
                float pixels = block.FontSize * PixelsPerUnit(label.Owner);
                if (pixels < leastSize || block.FontSize < 0.6f * label.FontSize)
                {
                    problems.Add(
                        $"{Describe(label)} is squeezed from size {label.FontSize} to {pixels:0.#} pixels on the screen");
                }
                if (MissingGlyphs(label.Text) is [_, ..] missing)
                    problems.Add($"{Describe(label)} has no glyph for {missing}");
                if (!block.Ink.IsEmpty)
                    texts.Add((label, canvas, InkOnCanvas(label, block)));
            }

            foreach (var button in canvas.Owner.All<Button>().Where(button => button.IsRunning))
            {
                var bounds = button.Owner.Bounds;
                var (width, height) = (bounds.Width * Overlay.Scale, bounds.Height * Overlay.Scale);
                if (MathF.Min(width, height) < Theme.TargetSize - Slack)
                    problems.Add($"The button {button.Owner.Path} is only {width:0} × {height:0} pixels");
            }
        }

        problems.AddRange(OverlappingPanels(window));
        problems.AddRange(CoveredPanels(window, texts));
        problems.AddRange(OverWhatIsKeptClear(window));

        foreach (var item in Gui.Items)
        {
            if (MissingGlyphs(item.Text) is [_, ..] missing)
                problems.Add($"The box \"{item.Text}\" has no glyph for {missing}");
        }

        foreach (var (index, text) in texts.Index())
        {
            // A panel that has slid out of sight is in order; one that is cut by the edge is not.
            if (window.IntersectsWith(text.Ink) && !window.Contains(text.Ink))
                problems.Add($"{Describe(text.Label)} is cut by the window's edge");

            var core = SKRect.Inflate(text.Ink, -Slack, -Slack);
            problems.AddRange(
                from other in texts.Skip(index + 1)
                where ShareSurface(text.Canvas, other.Canvas) && core.IntersectsWith(other.Ink)
                where window.IntersectsWith(core)
                select $"{Describe(text.Label)} overlaps {Describe(other.Label)}");
        }
        return problems;
    }

    // Text and targets are judged as the player sees them: in pixels, after every scaling on the way to the window.
    private static float PixelsPerUnit(SceneObject box)
    {
        var placement = box.CanvasPlacement;
        return MathF.Sqrt(MathF.Abs(placement.GetDeterminant())) * Overlay.Scale;
    }

    // Panels that stand over the course side by side may touch but not cover one another.
    private static IEnumerable<string> OverlappingPanels(SKRect window)
    {
        var panels = (
            from canvas in Overlay.Canvases
            where canvas.IsRunning && IsFurniture(canvas)
            from image in canvas.Owner.All<Image>()
            where image.IsRunning && image.Owner.IsShown && image.Color.A > 0
            where image.Sprite == Theme.PanelPlate
                || (canvas.Layer == (int)Layer.SensorPicture && image.Owner.Get<PointerTarget>() is not null)
            let bounds = image.Owner.Bounds
            select (image.Owner, Box: SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height))).ToList();
        foreach (var (index, panel) in panels.Index())
        {
            var core = SKRect.Inflate(panel.Box, -2 * Slack, -2 * Slack);
            if (!window.Contains(panel.Box))
                continue;
            foreach (var other in panels.Skip(index + 1))
            {
                if (core.IntersectsWith(other.Box) && window.Contains(other.Box)
                    && !Holds(panel.Owner, other.Owner) && !Holds(other.Owner, panel.Owner))
                    yield return $"The panel {panel.Owner.Path} overlaps the panel {other.Owner.Path}";
            }
        }
    }

    /// <summary>
    /// What stands over the panels, a banner, a card or a dialog, or the sensor's picture, may cover no part of a panel's
    /// plate or text; and while a score card shows, no panel shows beside it or, dimmed, behind it.
    /// </summary>
    private static IEnumerable<string> CoveredPanels(SKRect window, List<(Label Label, Canvas Canvas, SKRect Ink)> texts)
    {
        var plates = (
            from canvas in Overlay.Canvases
            where canvas.IsRunning && canvas.Layer == (int)Layer.Panels
            from image in canvas.Owner.All<Image>()
            where image.Sprite == Theme.PanelPlate && IsSeen(image.Owner, image.Color.A)
            let box = Box(image.Owner.Bounds)
            where window.IntersectsWith(box)
            select (What: $"the panel {image.Owner.Path}", Box: box)).ToList();
        var panelTexts = texts.Where(text => text.Canvas.Layer == (int)Layer.Panels
                && IsSeen(text.Label.Owner, text.Label.Color.A) && window.IntersectsWith(text.Ink))
            .Select(text => (What: $"the text {Describe(text.Label)}", Box: text.Ink)).ToList();

        foreach (var canvas in Overlay.Canvases.Where(canvas => canvas.IsRunning))
        {
            var screen = canvas.Owner;
            if (canvas.Layer == (int)Layer.Dialogs && IsCard(screen) && screen.IsShown)
            {
                foreach (var (what, _) in plates)
                    yield return $"{Capital(what)} shows beside or behind the card {screen.Name}";
            }
            // Each panel and text once for each screen over it, by the first part that covers it.
            var covers = Covers(canvas).ToList();
            foreach (var (panel, isText) in plates.Select(plate => (plate, false))
                .Concat(panelTexts.Select(text => (text, true))))
            {
                var (what, _, _) = covers.FirstOrDefault(cover => (isText || !cover.TextsOnly)
                    && SKRect.Inflate(cover.Box, -Slack, -Slack).IntersectsWith(panel.Box));
                if (what is not null)
                    yield return $"{Capital(what)} covers {panel.What}";
            }
        }
    }

    /// <summary>The parts of a screen that stand over the panels and are meant to be seen: none of a panel's own.</summary>
    private static IEnumerable<(string What, SKRect Box, bool TextsOnly)> Covers(Canvas canvas)
    {
        var screen = canvas.Owner;
        switch ((Layer)canvas.Layer)
        {
            case Layer.Banners:
                // Rays and confetti burst behind a banner and are gone in a moment; its ribbon, crest and words stay.
                foreach (var image in screen.All<Image>())
                {
                    if (image.Sprite is not Drawing { State: not null } && IsSeen(image.Owner, image.Color.A)
                        && image.Owner.Size != Vector2.Zero)
                        yield return ($"the banner {image.Owner.Path}", Box(image.Owner.Bounds), false);
                }
                foreach (var label in screen.All<Label>())
                {
                    if (label.IsRunning && IsSeen(label.Owner, label.Color.A)
                        && new TextBlock(TextStyle.Of(label), label.Owner.Size) is { Ink.IsEmpty: false } block)
                        yield return ($"the banner's text {Describe(label)}", InkOnCanvas(label, block), false);
                }
                break;
            // Over the menu and the set-up screens a dialog is meant to cover what lies behind it; in play it stands
            // where it hides no panel, or the panels make way.
            case Layer.Dialogs when gPlay.m_ViewMode == _VIEW_MODE.PLAY:
                foreach (var image in screen.All<Image>())
                {
                    if (image.Sprite == Theme.DialogPlate && IsSeen(image.Owner, image.Color.A))
                        yield return ($"the dialog {image.Owner.Path}", Box(image.Owner.Bounds), false);
                }
                break;
            case Layer.SensorPicture:
                // The parts that take clicks are weighed against the plates with the other panels.
                foreach (var image in screen.All<Image>())
                {
                    if (IsSeen(image.Owner, image.Color.A) && image.Owner.Size != Vector2.Zero)
                    {
                        yield return ($"the picture {image.Owner.Path}", Box(image.Owner.Bounds),
                            image.Owner.Get<PointerTarget>() is not null);
                    }
                }
                break;
        }
    }

    /// <summary>No panel, nor the sensor's picture, stands over what the screen keeps clear.</summary>
    private static IEnumerable<string> OverWhatIsKeptClear(SKRect window)
    {
        var points = KeepClear.Points();
        if (points.Count == 0)
            return [];
        // The club analysis, which the player opens over the course to read his last shot, takes the course's place.
        var boxes =
            from canvas in Overlay.Canvases
            where canvas.IsRunning && IsFurniture(canvas) && canvas.Owner.Name != AnalysisScreen.Name
            from image in canvas.Owner.All<Image>()
            where IsSeen(image.Owner, image.Color.A) && image.Owner.Size != Vector2.Zero
                && (image.Sprite == Theme.PanelPlate || canvas.Layer == (int)Layer.SensorPicture)
            let box = SKRect.Inflate(Box(image.Owner.Bounds), -Slack, -Slack)
            where window.IntersectsWith(box)
            select (image.Owner, Box: box, IsPicture: canvas.Layer == (int)Layer.SensorPicture);
        // The sensor's picture is named once, by its first part over them. The rings of the long putting game spread
        // wide over a short putt: what the layout places keeps clear of them, not the panels docked at the top.
        return (
            from panel in boxes
            let isPlaced = panel.IsPicture || PanelLayout.IsPlaced(panel.Owner)
            let covered = points.FirstOrDefault(point => (isPlaced || point.What != KeepClear.RingsName)
                && panel.Box.Contains(point.Point.X, point.Point.Y))
            where covered.What is not null
            select (Name: panel.IsPicture ? panel.Owner.Path.Split('/')[0] : panel.Owner.Path,
                Problem: $"The panel {panel.Owner.Path} covers {covered.What} at ({covered.Point.X:0}, {covered.Point.Y:0})"))
            .DistinctBy(panel => panel.Name).Select(panel => panel.Problem);
    }

    /// <summary>Shown, and not faded nearly away.</summary>
    private static bool IsSeen(SceneObject node, float alpha)
    {
        if (!node.IsShown || alpha <= 0)
            return false;
        float opacity = alpha;
        for (SceneObject? step = node; step is not null; step = step.Parent)
            opacity *= step.Get<WidgetGroup>()?.Opacity ?? 1;
        return opacity > LeastSeen;
    }

    private static bool IsCard(SceneObject screen) => screen.Name.StartsWith("POP_SCORECARD", StringComparison.Ordinal);

    private static SKRect Box(Rect bounds) => SKRect.Create(bounds.X, bounds.Y, bounds.Width, bounds.Height);

    private static string Capital(string text) => string.Concat(char.ToUpperInvariant(text[0]).ToString(), text[1..]);

    private static bool Holds(SceneObject outer, SceneObject inner)
    {
        for (var node = inner.Parent; node is not null; node = node.Parent)
        {
            if (node == outer)
                return true;
        }
        return false;
    }

    private static string MissingGlyphs(string text) => string.Concat(text.Where(c => c != '\n' && !Fonts.Has(c)));

    // A dialog is meant to cover what lies behind it; the panels of all scenes, and the sensor's picture in its corner,
    // lie side by side.
    private static bool ShareSurface(Canvas one, Canvas other) =>
        one == other || (IsFurniture(one) && IsFurniture(other));

    private static bool IsFurniture(Canvas canvas) => canvas.Layer is (int)Layer.Panels or (int)Layer.SensorPicture;

    private static SKRect InkOnCanvas(Label label, TextBlock block)
    {
        var placement = Matrix3x2.CreateScale(1, -1) * label.Owner.CanvasPlacement;
        var ink = Rect.Between(
            Vector2.Transform(new Vector2(block.Ink.Left, block.Ink.Top), placement),
            Vector2.Transform(new Vector2(block.Ink.Right, block.Ink.Bottom), placement));
        return SKRect.Create(ink.X, ink.Y, ink.Width, ink.Height);
    }

    private static string Describe(Label label) => $"\"{label.Text.ReplaceLineEndings("\\n")}\" ({label.Owner.Path})";
}
