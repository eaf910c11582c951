namespace Crestoval.Content;

/// <summary>Effects and objects that no mode spawns, and that would be in the way among the spare panels.</summary>
internal static class SpareTemplates
{
    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate("Spare/Drop", () =>
            Banners.Word(new AreaEffect09 { m_Text = Word() }, Icons.Down, Theme.Orange));
        catalog.AddTemplate("Spare/Apron", () =>
            Banners.Word(new AreaEffect10 { m_Text = Word() }, BannerIcons.Green, Theme.Lime));
        catalog.AddTemplate("Spare/NicePutt", () =>
            Banners.Word(new ScoreEffect12 { m_Text = Word() }, BannerIcons.Green, Theme.Gold));
        catalog.AddTemplate("Spare/RoughShot", () => Sprays.Grass(new ParticleShot_Rough()));
        catalog.AddTemplate("Spare/IntroCamera", OpeningView);
        catalog.AddTemplate("Spare/SensorTables", SensorTables);
    }

    private static Label Word() => Value(size: 38);

    /// <summary>A view of the cup from above and in front.</summary>
    private static SceneObject OpeningView()
    {
        var camera = new Camera { Enabled = false, SkyBox = null };
        var intro = new IntroCamera { m_IntroCamera = camera };
        var view = new SceneObject("IntroCamera", camera, new ReApplyShaders(), intro)
        {
            LocalPosition = new Vector3(0, 8, 20),
        };
        view.LookAt(Vector3.Zero);
        return view;
    }

    /// <summary>Gives the first sensor a club group in any of the five tables.</summary>
    private static SceneObject SensorTables()
    {
        var row = new PopBlueTooth2Sub { m_SenerNum = 0 };
        Action<int>[] tables =
            [row.ButClick_Club1, row.ButClick_Club2, row.ButClick_Club3, row.ButClick_Club4, row.ButClick_Club5];
        var buttons = tables.SelectMany((assign, table) => Enumerable.Range(0, Clubs.GroupCount).Select(group =>
            PushButton($"Assign{table}.{group}", () => assign(group),
                Value(Clubs.GroupName(group), 16), 110, Theme.TargetSize)));
        return Screen("SENSOR_TABLES", Layer.Dialogs, Card(Grid(Clubs.GroupCount, Theme.Gap, buttons))).With(row);
    }
}
