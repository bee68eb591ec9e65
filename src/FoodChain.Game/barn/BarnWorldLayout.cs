using System.Numerics;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Barn;

/// <summary>
/// Where the barn's places stand, in the area's own coordinates (the camera looks along +z, the back wall at z 8.2):
/// two columns of stalls in rows from the aisle back, the feed tank in the back corner, the yard in front.
/// </summary>
public static class BarnWorldLayout
{
    /// <summary>Where the barn stands, second of the four areas along x.</summary>
    public static readonly Vector3 Origin = new(50, 0, 0);

    public static readonly Vector3 CameraOffset = new(0, 14f, -12.5f);
    public static readonly Vector3 CameraTarget = new(0, 0, 3f);
    public const float CameraFieldOfView = 50f;

    /// <summary>The lot for sale that stands in the area until it is bought.</summary>
    public static readonly LotLayout Lot = new(new Vector3(0, 0, 0.5f), new Vector2(18, 15));

    /// <summary>The stall columns' x; cows face -x, towards the trough at the column's left.</summary>
    public static readonly float[] StallColumns = [-2.4f, 3.2f];

    /// <summary>The first row's z, and the depth of a row (the next row is that much further back).</summary>
    public const float FirstStallZ = 0.4f;
    public const float StallDepth = 1.8f;

    /// <summary>The worker's spot in the aisle, facing the camera.</summary>
    public static readonly Vector3 WorkerSpot = new(-0.4f, 0, -1.6f);
    public const float WorkerFacing = 180f;

    /// <summary>Where new cows walk in from, in the yard, and the barn door in the back wall.</summary>
    public static readonly Vector3 CowEntry = new(9, 0, -4);
    public static readonly Vector3 Door = new(0, 0, 7.8f);

    public static readonly Vector3 GarbageWaste = new(-7.2f, 0, -1.5f);
    public static readonly Vector3 FeedTank = new(-6.8f, 0, 5.8f);
}
