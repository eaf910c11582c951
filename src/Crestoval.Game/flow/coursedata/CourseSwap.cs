namespace Crestoval.Game;

/// <summary>
/// Puts a new copy of the course data in the place of the old one as a whole. The new copy is filled beside the old,
/// under the old one's name with <see cref="NewSuffix"/>, and checked; then the old copy makes way under its name with
/// <see cref="OldSuffix"/>, the new one takes its name, what the old held that the new does not (a course that was not
/// copied, the loader's folders) is moved across, and the old copy is deleted. Each step is one rename or deletion.
/// </summary>
/// <remarks>
/// A stop between any two steps leaves one whole copy under the copy's own name, or none there and the old and the
/// checked new one beside it. <see cref="Recover"/>, at the next start, makes that whole: without a copy under its name
/// the new one takes it (only a checked new copy ever meets an old one beside it), or the old one when the new cannot;
/// then what the old one held that the copy lacks is moved across, and the old copy and any unfinished new one go.
/// </remarks>
public static class CourseSwap
{
    public const string NewSuffix = ".new", OldSuffix = ".old";

    /// <summary>Where the new copy of the course data under that root is filled.</summary>
    public static string NewCopy(string root) => root + NewSuffix;

    /// <summary>
    /// The folder that a root leads to: where a link leads, which the swap then keeps, or the root itself. A link that
    /// leads to a folder renamed by a stopped swap still leads there.
    /// </summary>
    public static string Target(string root)
    {
        if (root.Length == 0)
            return root;
        try
        {
            var folder = new DirectoryInfo(Files.Locate(root));
            return folder.LinkTarget is null ? root
                : folder.ResolveLinkTarget(returnFinalTarget: true)?.FullName.Replace(Path.DirectorySeparatorChar, '/')
                    ?? root;
        }
        catch (IOException)
        {
            return root;
        }
    }

    /// <summary>The steps of the swap, in their order; each tells whether it was done.</summary>
    public static IEnumerable<Func<bool>> Steps(string root)
    {
        string old = root + OldSuffix;
        yield return () => Files.Rename(root, old);
        yield return () => Files.Rename(NewCopy(root), root);
        yield return () => MoveAcross(old, root);
        yield return () => Files.DeleteFolder(old);
    }

    /// <summary>
    /// Swaps the checked new copy in. When the old copy cannot make way, or the new one cannot take its place, the old
    /// one stays and the new one is deleted. What the last two steps could not do is left to the next start.
    /// </summary>
    public static bool Swap(string root)
    {
        var steps = Steps(root).ToArray();
        if (!steps[0]())
        {
            Discard(root);
            return false;
        }
        if (!steps[1]())
        {
            Files.Rename(root + OldSuffix, root);
            Discard(root);
            return false;
        }
        steps[2]();
        steps[3]();
        return true;
    }

    /// <summary>Deletes a new copy that is not to be swapped in.</summary>
    public static void Discard(string root)
    {
        if (Files.FolderExists(NewCopy(root)))
            Files.DeleteFolder(NewCopy(root));
    }

    /// <summary>Makes whole what a stop during an update left of a copy of the course data.</summary>
    public static void Recover(string root)
    {
        if (root.Length == 0)
            return;
        string old = root + OldSuffix;
        if (!Files.FolderExists(root) && Files.FolderExists(old))
        {
            Log($"The course data at {root} was being swapped when the game stopped; a whole copy takes its place.");
            if (!(Files.FolderExists(NewCopy(root)) && Files.Rename(NewCopy(root), root)))
                Files.Rename(old, root);
        }
        if (Files.FolderExists(root) && Files.FolderExists(old))
        {
            MoveAcross(old, root);
            Files.DeleteFolder(old);
        }
        Discard(root);
    }

    /// <summary>Moves what a folder holds and another lacks into that one. Nothing that is there is replaced.</summary>
    private static bool MoveAcross(string from, string to)
    {
        foreach (string name in Files.FolderNames(from).Concat(Files.FileNames(from)))
        {
            string target = $"{to}/{name}";
            if (!Files.Exists(target) && !Files.FolderExists(target))
                Files.Rename($"{from}/{name}", target);
        }
        return true;
    }
}
