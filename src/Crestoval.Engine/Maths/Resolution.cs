namespace Crestoval.Engine;

/// <summary>A size in pixels.</summary>
public readonly record struct Resolution(int Width, int Height);
