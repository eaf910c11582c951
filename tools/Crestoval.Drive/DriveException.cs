namespace Crestoval.Drive;

/// <summary>A command that could not be carried out; the message says why.</summary>
public sealed class DriveException(string message) : Exception(message);
