namespace Crestoval.Engine;

// Below a Canvas an object is a box around its position, in canvas units: x to the right and y up, from the bottom
// left.
public sealed partial class SceneObject
{
    public Vector2 Size { get; set; }

    /// <summary>The box on the canvas; meant for objects that are not turned.</summary>
    public Rect Bounds
    {
        get
        {
            var placement = CanvasPlacement;
            return Rect.Between(Vector2.Transform(-Size / 2, placement), Vector2.Transform(Size / 2, placement));
        }
    }

    /// <summary>From the box's own space, about its centre, to the canvas. A half turn about y mirrors.</summary>
    public Matrix3x2 CanvasPlacement
    {
        get
        {
            var world = LocalToWorld;
            return new Matrix3x2(world.M11, world.M12, world.M21, world.M22, world.M41, world.M42);
        }
    }
}
