namespace Crestoval.Engine;

/// <summary>Something an image widget can show: pixels, or a drawing that the overlay's painter understands.</summary>
public abstract class Sprite;
