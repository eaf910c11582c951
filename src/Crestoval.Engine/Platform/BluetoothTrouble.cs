namespace Crestoval.Engine;

/// <summary>Why the radio cannot be used at the moment. Each is for the player to mend, and is looked at again.</summary>
public enum BluetoothTrouble
{
    None,

    /// <summary>The adapter is there but switched off.</summary>
    SwitchedOff,

    /// <summary>The adapter is blocked by rfkill, and cannot be switched on until it is unblocked.</summary>
    Blocked,

    /// <summary>The adapter is being switched on.</summary>
    ComingUp,

    NoAdapter,

    /// <summary>The Bluetooth service is not running.</summary>
    NoService,

    /// <summary>The system's message bus cannot be reached.</summary>
    NoBus,

    /// <summary>The system does not let this user talk to the Bluetooth service.</summary>
    NotAllowed,

    /// <summary>The sandbox that the game runs in does not let it talk to the Bluetooth service.</summary>
    NotAllowedInSandbox,
}
