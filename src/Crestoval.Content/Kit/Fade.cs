namespace Crestoval.Content;

/// <summary>Eases its object's widgets down to an opacity for as long as a condition holds.</summary>
internal sealed class Fade(Func<bool> isFaded, float fadedOpacity) : Component
{
    private const float OpacityPerSecond = 5;

    private readonly WidgetGroup group = new();

    private float Wanted => isFaded() ? fadedOpacity : 1;

    protected override void OnCreate() => Owner.Attach(group);

    protected override void OnStart() => group.Opacity = Wanted;

    protected override void OnLateFrame()
    {
        float most = OpacityPerSecond * Clock.RealDelta;
        group.Opacity = Math.Clamp(Wanted, group.Opacity - most, group.Opacity + most);
    }
}
