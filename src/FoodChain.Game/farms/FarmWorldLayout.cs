using System.Numerics;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Farms;

/// <summary>
/// Where the farmland's places stand, in the area's own coordinates (the farm camera looks along +z): a 3 x 3 grid of
/// plots centred on the origin inside the tractor's square loop road, forests left, behind and right, the shed front left.
/// </summary>
public static class FarmWorldLayout
{
    /// <summary>Where the farmland stands, third of the four areas along x.</summary>
    public static readonly Vector3 Origin = new(100, 0, 0);

    public static readonly Vector3 CameraOffset = new(0, 25f, -25f);
    public static readonly Vector3 CameraTarget = new(0, 0, 1.5f);
    public const float CameraFieldOfView = 50f;

    /// <summary>The lot for sale that stands in the area until it is bought.</summary>
    public static readonly LotLayout Lot = new(Vector3.Zero, new Vector2(25, 25));

    public const int PlotColumns = 3;
    public const int PlotRows = 3;
    public const float PlotSize = 6f;

    /// <summary>From one plot's centre to the next, across and along.</summary>
    public const float PlotSpacing = 7.5f;

    /// <summary>The loop road's half width: its corners, the tractor's route, are at (+-RoadHalf, +-RoadHalf).</summary>
    public const float RoadHalf = 11.6f;
    public const float RoadWidth = 1.6f;

    /// <summary>The forests' centres: left, behind the plots and right.</summary>
    public static readonly Vector3[] ForestCentres = [new(-17.5f, 0, 4), new(0, 0, 17), new(17.5f, 0, 4)];

    /// <summary>The trees of a forest around its centre; the forest behind the plots spreads them wider (x) and flatter (z).</summary>
    public static readonly Vector3[] ForestTrees = [new(0, 0, 0), new(1.8f, 0, 1.4f), new(-1.7f, 0, 1.2f), new(1.2f, 0, -1.8f), new(-1.4f, 0, -1.6f), new(0.2f, 0, 2.8f)];
    public const float ForestSize = 6f;

    /// <summary>The feed shed, turned to face the camera, and its three feed piles along its back.</summary>
    public static readonly Vector3 Shed = new(-17, 0, -9);
    public const float ShedFacing = 180f;
    public const int FeedPiles = 3;

    /// <summary>Where a newly bought building first stands, by the near road.</summary>
    public static readonly Vector3 BuildingSpot = new(0, 0, -13.6f);

    /// <summary>Plot centre of column <paramref name="col"/> and row <paramref name="row"/> (row 0 the far one, in the camera's reading order).</summary>
    public static Vector3 Plot(int col, int row) => new((col - 1) * PlotSpacing, 0, (1 - row) * PlotSpacing);
}
