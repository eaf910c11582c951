namespace Crestoval.Desktop;

/// <summary>Another game that is running holds the data folder. The message is a whole sentence for the user.</summary>
public sealed class FolderTakenException(string folder) : Exception(
    $"Another Crestoval is playing on the data folder {folder}: close it first, or start this one with --data and "
    + "another folder.")
{
    public string Folder { get; } = folder;
}
