namespace Crestoval.Engine;

/// <summary>Something an image widget can show: pixels, or a drawing that the overlay's painter understands.</summary>
public abstract class Sprite
{
    /// <summary>Changes whenever the picture does.</summary>
    public virtual int Version => 0;
}
