namespace Crestoval.Content;

/// <summary>The scenes of Brenmoor's eighteen holes, the driving range and the practice green.</summary>
public static class CourseScenes
{
    private const int Holes = 18;

    public static void Register(Catalog catalog)
    {
        foreach (int hole in Enumerable.Range(1, Holes))
            catalog.AddScene($"11000_{hole:00}H", () => new HoleScene(HoleFile.Embedded($"{hole:00}.hole")).Roots);
        catalog.AddScene("03000_01H", DrivingRange.Build);
        catalog.AddScene("03000_02H", DrivingRange.Build);
        catalog.AddScene("04000_01", PracticeGreen.Build);
        catalog.AddScene("04000_02H", PracticeGreen.Build);

        catalog.Add("02_Course/04000/04000_02H", OverheadLight);
        CompanyArt.Register(catalog);
    }

    /// <summary>A directional light map in which all light comes from straight above.</summary>
    private static Texture OverheadLight()
    {
        var map = new Texture(1, 1);
        map.Fill(new Color(0.5f, 1, 0.5f));
        return map;
    }
}
