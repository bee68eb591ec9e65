using System.Numerics;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Farms;

/// <summary>
/// The farmland's screen elements on the 1920x1080 canvas: the small panels over the plots and forests, the farm
/// panel on the right, the build menu and its open button on the left, the building controls at the bottom.
/// </summary>
public static class FarmLayout
{
    /// <summary>Plot and forest panels hang from a point just above the ground of their place.</summary>
    public static readonly Vector3 PlotPanelOffset = new(0, 0.4f, 0);
    public static readonly Vector3 ForestControlOffset = new(0, 4.2f, 0);

    public static readonly Vector2 BuyPanelSize = new(170, 62);
    public static readonly Vector2 BuildPanelSize = new(196, 128);
    public static readonly UiRect BuildCowButton = new(Ui.Top, new Vector2(0, 6), new Vector2(184, 56));
    public static readonly UiRect BuildFeedButton = new(Ui.Bottom, new Vector2(0, -6), new Vector2(184, 56));
    public static readonly Vector2 ForestControlSize = new(200, 64);

    /// <summary>Below the right-hand forest's button and above the context button, so that it covers neither.</summary>
    public static readonly UiRect FarmPanel = new(Ui.Right, new Vector2(-24, 150), new Vector2(440, 450));
    public static readonly UiRect FarmPanelTitle = new(Ui.Top, new Vector2(0, 16), new Vector2(280, 64));
    public static readonly UiRect FarmPanelClose = new(Ui.TopRight, new Vector2(-14, 14), new Vector2(64, 64));
    public static readonly UiRect FarmButtons = new(Ui.Top, new Vector2(0, 88), new Vector2(400, 250));
    public static readonly UiRect FeedFarmNote = new(Ui.Top, new Vector2(0, 0), new Vector2(380, 70));
    public static readonly UiRect GeneticsPanel = new(Ui.Top, new Vector2(0, 78), new Vector2(400, 80));
    public static readonly UiRect FertilizerPanel = new(Ui.Top, new Vector2(0, 166), new Vector2(400, 80));
    public static readonly UiRect UpgradeButton = new(Ui.Center, Vector2.Zero, new Vector2(360, 76));
    public static readonly UiRect CowFarmNote = new(Ui.Top, new Vector2(0, 10), new Vector2(380, 150));
    public static readonly UiRect RemoveButton = new(Ui.Bottom, new Vector2(0, -18), new Vector2(360, 76));

    /// <summary>The open button hangs from the top left corner, under the counters; the build tool moves it aside off screen.</summary>
    public static readonly UiRect OpenBuildMenuButton = new(Ui.TopLeft, new Vector2(55, 161), new Vector2(210, 90));
    public static readonly UiRect BuildingMenu = new(Ui.Left, new Vector2(40, 0), new Vector2(420, 520));
    /// <summary>Left of the X: centred in the width the X leaves.</summary>
    public static readonly UiRect BuildingMenuTitle = new(Ui.TopLeft, new Vector2(16, 24), new Vector2(310, 60));
    public static readonly UiRect BuildingMenuClose = new(Ui.TopRight, new Vector2(-14, 14), new Vector2(64, 64));
    public static readonly UiRect FirstBuildingEntry = new(Ui.Top, new Vector2(0, 110), new Vector2(360, 100));
    public const float BuildingEntryStep = 124f;

    /// <summary>
    /// A column at the right edge, between the right-hand forest's button and the context button: a new building
    /// stands at the bottom middle of the view, where a row of controls would hide it.
    /// </summary>
    public static readonly UiRect BuildControls = new(Ui.Right, new Vector2(-24, 150), new Vector2(220, 450));
    public static readonly UiRect PlaceButton = new(Ui.Top, new Vector2(0, 0), new Vector2(210, 90));
    public static readonly UiRect RotateButton = new(Ui.Top, new Vector2(0, 120), new Vector2(210, 90));
    public static readonly UiRect GridToggle = new(Ui.Top, new Vector2(0, 240), new Vector2(210, 90));
    public static readonly UiRect CancelButton = new(Ui.Top, new Vector2(0, 360), new Vector2(210, 90));
}
