using System.Numerics;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Office;

/// <summary>
/// Where the office's desks stand (in the area's own coordinates, the camera looking along +z) and where the staff
/// panel's parts stand on the 1920x1080 canvas.
/// </summary>
public static class OfficeLayout
{
    /// <summary>Where the office stands, last of the four areas along x.</summary>
    public static readonly Vector3 Origin = new(150, 0, 0);

    public static readonly Vector3 CameraOffset = new(0, 11.5f, -10.5f);
    public static readonly Vector3 CameraTarget = new(0, 0, 2.2f);
    public const float CameraFieldOfView = 50f;

    /// <summary>The lot for sale that stands in the area until it is bought.</summary>
    public static readonly LotLayout Lot = new(new Vector3(0, 0, 1.5f), new Vector2(16.5f, 12.5f));

    /// <summary>One desk: where it stands and how wide it is; each faces the camera (-z) with its chair behind.</summary>
    public readonly record struct DeskPlace(Vector3 Position, float Width);

    public static readonly DeskPlace StaffDesk = new(new Vector3(3.8f, 0, -0.6f), 3f);
    public static readonly DeskPlace AdvertisingDesk = new(new Vector3(-3.8f, 0, -0.6f), 3f);
    public static readonly DeskPlace BribeDesk = new(new Vector3(-5.2f, 0, 4.2f), 2.4f);
    public static readonly DeskPlace CeoDesk = new(new Vector3(1.5f, 0, 5f), 3.6f);

    // The staff panel: a title, and a column each for the sellers (left) and the cookers (right).
    public static readonly UiRect StaffPanel = new(Ui.Center, Vector2.Zero, new Vector2(1120, 640));
    public static readonly UiRect StaffTitle = new(Ui.Top, new Vector2(0, 24), new Vector2(600, 70));
    public static readonly UiRect StaffClose = new(Ui.TopRight, new Vector2(-20, 20), new Vector2(70, 70));
    public const float SellerColumnX = -270f;
    public const float CookerColumnX = 270f;
    public static readonly UiRect StaffColumn = new(Ui.Center, new Vector2(0, 40), new Vector2(480, 480));

    // Down a column: heading, level, speed, salary, the salary's slider and the level-up button at the bottom.
    public static readonly UiRect ColumnHeading = new(Ui.Top, Vector2.Zero, new Vector2(480, 60));
    public static readonly UiRect ColumnLevel = new(Ui.Top, new Vector2(0, 70), new Vector2(480, 50));
    public static readonly UiRect ColumnSpeed = new(Ui.Top, new Vector2(0, 125), new Vector2(480, 50));
    public static readonly UiRect ColumnSalary = new(Ui.Top, new Vector2(0, 180), new Vector2(480, 50));
    public static readonly UiRect ColumnSalarySlider = new(Ui.Top, new Vector2(0, 260), new Vector2(400, 28));
    public static readonly UiRect ColumnLevelUp = new(Ui.Bottom, new Vector2(0, -10), new Vector2(360, 120));
}
