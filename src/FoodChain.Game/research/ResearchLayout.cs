using System.Numerics;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Research;

/// <summary>
/// Where research stands: the panel on the 1920x1080 canvas, between the HUD's top row and its bottom buttons,
/// with a row per tree and a card per item; and in the world, the two props research shows (area coordinates).
/// </summary>
public static class ResearchLayout
{
    public static readonly UiRect Panel = new(Ui.Center, new Vector2(0, 20), new Vector2(1500, 740));
    public static readonly UiRect Title = new(Ui.Top, new Vector2(0, 14), new Vector2(600, 64));
    public static readonly UiRect CloseButton = new(Ui.TopRight, new Vector2(-20, 14), new Vector2(64, 64));

    /// <summary>The first tree's row (top edge), and how far each next one stands below it.</summary>
    public static readonly UiRect FirstRow = new(Ui.Top, new Vector2(0, 88), new Vector2(1440, 132));
    public const float RowStep = 140f;
    // The icons' shapes reach a little past their square: the heading keeps clear of that.
    public static readonly UiRect TreeIcon = new(Ui.Left, new Vector2(16, 0), new Vector2(72, 72));
    public static readonly UiRect TreeHeading = new(Ui.Left, new Vector2(118, 0), new Vector2(174, 44));

    /// <summary>The first item's card in a row (left edge), how far each next one stands to its right, and the arrow between them.</summary>
    public static readonly UiRect FirstItem = new(Ui.Left, new Vector2(300, 0), new Vector2(250, 120));
    public const float ItemStep = 286f;
    public static readonly UiRect Arrow = new(Ui.Left, new Vector2(-33, 0), new Vector2(30, 60));
    public static readonly Vector2 FrameMargin = new(14, 14);
    public static readonly UiRect ItemName = new(Ui.Top, new Vector2(0, 10), new Vector2(230, 44));
    public static readonly UiRect PriceTag = new(Ui.Bottom, new Vector2(24, -30), new Vector2(160, 44));
    public static readonly UiRect PriceCoin = new(Ui.Left, new Vector2(10, 0), new Vector2(36, 36));
    public static readonly UiRect PriceAmount = new(Ui.Left, new Vector2(80, 0), new Vector2(96, 44));
    public static readonly UiRect Lock = new(Ui.BottomLeft, new Vector2(18, -30), new Vector2(40, 44));
    public static readonly UiRect LockShackle = new(Ui.Top, new Vector2(0, 4), new Vector2(20, 26));
    public static readonly UiRect LockBody = new(Ui.Bottom, new Vector2(0, -4), new Vector2(30, 22));
    public static readonly UiRect Done = new(Ui.Bottom, new Vector2(0, -30), new Vector2(200, 44));

    public static readonly UiRect FreeResearch = new(Ui.Bottom, new Vector2(0, -16), new Vector2(1100, 76));
    public static readonly UiRect FreeResearchButton = new(Ui.Left, Vector2.Zero, new Vector2(620, 76));
    public static readonly UiRect FreeResearchLabel = new(Ui.Right, Vector2.Zero, new Vector2(440, 76));

    public static readonly UiRect HudButtonText = new(Ui.Center, new Vector2(44, 0), new Vector2(200, 96));
    public static readonly UiRect HudButtonIcon = new(Ui.Left, new Vector2(20, 0), new Vector2(64, 64));

    /// <summary>The feed store in the barn's yard, left of the gate; the burger board in the restaurant's front right corner.</summary>
    public static readonly Vector3 FeedResource = new(-6.2f, 0, -5f);
    public static readonly Vector3 BurgerArgePanel = new(7.4f, 0, -4.6f);
}
