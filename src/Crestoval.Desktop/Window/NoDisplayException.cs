namespace Crestoval.Desktop;

/// <summary>No window can be opened. The message is a whole sentence for the user.</summary>
public sealed class NoDisplayException(string message) : Exception(message);
