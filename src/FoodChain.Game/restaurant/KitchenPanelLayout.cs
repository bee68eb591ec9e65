using System.Numerics;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Restaurant;

/// <summary>The kitchen's panels on the 1920x1080 canvas: the owner panel down the left side, the chef panels in the middle.</summary>
public static class KitchenPanelLayout
{
    public static readonly UiRect OwnerPanel = new(Ui.Left, new Vector2(40, 0), new Vector2(640, 800));
    public static readonly UiRect OwnerTitle = new(Ui.Top, new Vector2(0, 50), new Vector2(460, 70));
    public static readonly UiRect CloseButton = new(Ui.TopRight, new Vector2(-44, 44), new Vector2(64, 64));

    /// <summary>The menu rows (burger, chips, drink): the first row's top and the step to the next.</summary>
    public const float MenuRowTop = 140f;
    public const float MenuRowStep = 92f;

    // Within a menu row, at the row's top: the item's name, its level and its level-up button.
    public static readonly UiRect MenuName = new(Ui.TopLeft, new Vector2(40, 0), new Vector2(170, 70));
    public static readonly UiRect MenuLevel = new(Ui.TopLeft, new Vector2(220, 0), new Vector2(150, 70));
    public static readonly UiRect MenuLevelUp = new(Ui.TopRight, new Vector2(-40, 0), new Vector2(210, 84));

    // Under the rows: the burger's cost, the sale price, its slider, and the two purchases.
    public static readonly UiRect BurgerCost = new(Ui.Top, new Vector2(0, 424), new Vector2(560, 56));
    public static readonly UiRect SalePrice = new(Ui.Top, new Vector2(0, 478), new Vector2(560, 56));
    public static readonly UiRect PriceScrollbar = new(Ui.Top, new Vector2(0, 550), new Vector2(520, 40));
    public static readonly Vector2 PriceHandleSize = new(48, 60);
    public static readonly UiRect BuyMeat = new(Ui.Top, new Vector2(0, 612), new Vector2(440, 84));
    public static readonly UiRect BuyCounter = new(Ui.Top, new Vector2(0, 706), new Vector2(440, 84));

    /// <summary>Where bought meat starts its flight: the middle of the buy button.</summary>
    public static readonly UiRect MeatIconStart = new(Ui.Center, Vector2.Zero, new Vector2(10, 10));

    // A cook table's hire panel: a title and one button per chef quality, each a step lower.
    public static readonly UiRect HirePanel = new(Ui.Center, Vector2.Zero, new Vector2(640, 470));
    public static readonly UiRect HireTitle = new(Ui.Top, new Vector2(0, 56), new Vector2(520, 70));
    public static readonly UiRect HireQuality1 = new(Ui.Top, new Vector2(0, 160), new Vector2(520, 84));
    public const float HireQualityStep = 100f;

    // A cook table's manage panel: a title, and fire and reward side by side at the bottom.
    public static readonly UiRect ManagePanel = new(Ui.Center, Vector2.Zero, new Vector2(560, 250));
    public static readonly UiRect ManageTitle = new(Ui.Top, new Vector2(0, 50), new Vector2(500, 64));
    public static readonly UiRect FireButton = new(Ui.Bottom, new Vector2(-130, -56), new Vector2(220, 84));
    public static readonly UiRect RewardButton = new(Ui.Bottom, new Vector2(130, -56), new Vector2(220, 84));

    /// <summary>Menu row <paramref name="row"/>'s element <paramref name="rect"/>, moved down to the row.</summary>
    public static UiRect InMenuRow(UiRect rect, int row) => rect.Moved(new Vector2(0, MenuRowTop + (row * MenuRowStep)));
}
