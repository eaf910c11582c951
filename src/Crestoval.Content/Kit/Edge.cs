namespace Crestoval.Content;

/// <summary>The nine places of a box, in reading order.</summary>
public enum Edge { TopLeft, Top, TopRight, Left, Center, Right, BottomLeft, Bottom, BottomRight }
