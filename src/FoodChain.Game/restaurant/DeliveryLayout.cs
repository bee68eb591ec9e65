using System.Numerics;

namespace FoodChain.Game.Restaurant;

/// <summary>
/// The delivery zone beside the restaurant, outside its right-hand wall on screen (+x), clear of the hedge: the
/// scooters come out of their shed, stop at the pavement's edge, then ride off towards the street and out of view.
/// All three points lie on one line along -z, the way the scooters' model faces.
/// </summary>
public static class DeliveryLayout
{
    public const float LaneX = 12.8f;

    /// <summary>The zone's pad on the grass, from the scooters' shed down to the pavement, by its floor centre and size.</summary>
    public static readonly Vector3 PadCentre = new(LaneX, -0.04f, -1.2f);
    public static readonly Vector3 PadSize = new(3.2f, 0.06f, 11.4f);

    /// <summary>The shed the scooters come out of, its open door facing the street, and the sign above the door.</summary>
    public static readonly Vector3 Shed = new(LaneX, 0, 5.4f);
    public static readonly Vector3 ShedSize = new(2.6f, 2f, 2f);
    public static readonly Vector3 ShedDoor = new(LaneX, 0, 4.38f);
    public static readonly Vector3 ShedDoorSize = new(1.5f, 1.6f, 0.06f);
    public static readonly Vector3 SignText = new(LaneX, 1.8f, 4.3f);

    public static readonly Vector3 Spawn = new(LaneX, 0, 4.2f);
    public static readonly Vector3 DeliveryPoint = new(LaneX, 0, -3.2f);
    public static readonly Vector3 Destination = new(LaneX, 0, -24f);
}
