namespace Crestoval.Engine;

/// <summary>A recorded sound. Only the audio output decodes it.</summary>
public sealed class AudioClip(string name, float length)
{
    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>The bytes of an Ogg Vorbis file.</summary>
    public byte[] Ogg { get; init; } = [];

    public override string ToString() => name;
}
