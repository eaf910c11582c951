namespace Crestoval.Engine;

/// <summary>A value chosen by dragging a knob along its object's box.</summary>
public sealed class Slider : PointerTarget
{
    /// <summary>The knob stays this far inside both ends of the box.</summary>
    public const float EndInset = 14;

    private float value;

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    public bool WholeNumbers { get; init; }

    /// <summary>It marks a place rather than an amount, so its track is not filled up to the knob.</summary>
    public bool IsScrollBar { get; init; }

    /// <summary>Called when the player has dragged the value; setting it from code calls nothing.</summary>
    public Action? Changed { get; set; }

    public float Value
    {
        get => value;
        set => this.value = Math.Clamp(WholeNumbers ? MathF.Round(value) : value, Min, Max);
    }

    /// <summary>The value's place in the range, 0..1.</summary>
    public float Share => Max > Min ? (value - Min) / (Max - Min) : 0;

    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, max);
        Value = value;
    }

    protected internal override void OnDrag(Vector2 point)
    {
        float fromCentre = Vector3.Transform(new Vector3(point, 0), Owner.WorldToLocal).X;
        float before = value;
        Value = float.Lerp(Min, Max, 0.5f + fromCentre / (Owner.Size.X - 2 * EndInset));
        if (value != before)
            Changed?.Invoke();
    }
}
