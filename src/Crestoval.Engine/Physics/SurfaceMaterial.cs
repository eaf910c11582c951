namespace Crestoval.Engine;

/// <summary>How a surface treats a ball that touches it.</summary>
/// <param name="DynamicFriction">The braking of a sliding ball, as a share of the force that presses it down.</param>
/// <param name="StaticFriction">The grip on a body at rest. A <see cref="BallBody"/> always counts as sliding.</param>
/// <param name="Bounciness">The share of the speed of approach that comes back.</param>
public readonly record struct SurfaceMaterial(float DynamicFriction, float StaticFriction, float Bounciness);
