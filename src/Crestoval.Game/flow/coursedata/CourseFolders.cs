namespace Crestoval.Game;

/// <summary>
/// The layout that the source, the installed copy and the backup of the course data share: a version file, and a folder
/// for each course. An entry is a path below such a root, with its leading slash.
/// </summary>
internal static class CourseFolders
{
    public const string VersionFile = "/Version.txt";

    /// <summary>
    /// The largest file that a course's folder may hold, in bytes. Of ours the largest is a course's information, at
    /// most 25 KB as its format fixes it. A hole's bundle gives each entry a 32-bit length, so up to 2 GiB, but the
    /// loader keeps every entry in memory whole. 64 MiB leaves room for bundles thousands of times larger than ours,
    /// and reading one that large from a slow card (20 MB/s) takes a few seconds of the start, not all of it.
    /// </summary>
    public const long LargestFile = 64L << 20;

    /// <summary>The play-scene loader's scratch folder.</summary>
    public static string Loading => m_Directory_CousePlay + "/Loading";

    /// <summary>Where the files of pay courses are unpacked.</summary>
    public static string PackageExport => m_Directory_CousePlay + "/PackageExport";

    /// <summary>The five digits that name a course's folder, files and scenes.</summary>
    public static string NameOf(int course) => course.Text("00000");

    /// <summary>The version text of a copy; null when its file is missing, empty or unreadable.</summary>
    public static string? ReadVersion(string root) => Files.ReadText(root + VersionFile, 1).Lines.FirstOrDefault();

    public static void LoadInstalledVersion() => gCourse.m_Version = ReadVersion(m_Directory_CousePlay) ?? "";

    /// <summary>The first root's files, for each listed course that has its folder under every root.</summary>
    public static IEnumerable<string> CourseFiles(params string[] roots) =>
        from folder in SharedCourses(roots)
        from name in Files.FileNames(roots[0] + folder)
        select $"{folder}/{name}";

    /// <summary>The folders, as entries, of the listed courses that every root has.</summary>
    public static IEnumerable<string> SharedCourses(params string[] roots) =>
        from course in m_Directory_CouseList
        let folder = "/" + NameOf(course)
        where roots.All(root => Files.FolderExists(root + folder))
        select folder;

    /// <summary>Removes what a copy that was stopped half-way left in the courses' folders of a copy.</summary>
    public static void SweepUnfinished(string root)
    {
        foreach (int course in m_Directory_CouseList)
        {
            string folder = $"{root}/{NameOf(course)}";
            foreach (string name in Files.FileNames(folder).Where(name => name.EndsWith(FileStore.UnfinishedSuffix)))
                Files.Delete($"{folder}/{name}");
        }
    }

    /// <summary>A file to copy: <c>m_Str1</c> is its source and <c>m_Str2</c> its destination.</summary>
    public static GolfReturn Pair(string fromRoot, string toRoot, string entry) =>
        new() { m_Str1 = fromRoot + entry, m_Str2 = toRoot + entry };

    /// <summary>Deletes the files directly in a folder, or creates the folder; tells whether it held any.</summary>
    public static bool Empty(string folder)
    {
        Files.CreateFolder(folder);
        string[] names = Files.FileNames(folder);
        foreach (string name in names)
            Files.Delete($"{folder}/{name}");
        return names.Length > 0;
    }
}
