using System.Numerics;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// The delivery zone beside the restaurant, outside its right-hand wall on screen (+x), clear of the hedge: the
/// scooters come out of the hatch, stop at the pavement's edge, then ride off towards the street and out of view.
/// All three points lie on one line along -z, the way the scooters' model faces.
/// </summary>
public static class DeliveryLayout
{
    public const float LaneX = 12.8f;

    /// <summary>The zone's pad on the grass, by its floor centre and size.</summary>
    public static readonly Vector3 PadCentre = new(LaneX, -0.04f, 0.2f);
    public static readonly Vector3 PadSize = new(3.2f, 0.06f, 8f);

    /// <summary>The hatch in the restaurant's side wall where the scooters come from.</summary>
    public static readonly Vector3 Hatch = new(9.35f, 0.6f, 2.6f);
    public static readonly Vector3 HatchSize = new(0.12f, 1.4f, 1.8f);
    public static readonly Vector3 SignPosition = new(LaneX, 2.3f, 3.6f);

    public static readonly Vector3 Spawn = new(LaneX, 0, 2.6f);
    public static readonly Vector3 DeliveryPoint = new(LaneX, 0, -3.2f);
    public static readonly Vector3 Destination = new(LaneX, 0, -24f);
}
