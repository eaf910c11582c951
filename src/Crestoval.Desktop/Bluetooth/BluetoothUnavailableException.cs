namespace Crestoval.Desktop;

/// <summary>This machine's Bluetooth cannot be used. The message is one sentence that says what to do.</summary>
public sealed class BluetoothUnavailableException(string sentence) : Exception(sentence);
