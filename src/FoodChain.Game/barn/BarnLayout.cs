using System.Numerics;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Barn;

/// <summary>
/// The barn's control panel on the 1920x1080 canvas: on the right, under the calendar and above the context
/// button, so that the barn stays in view beside it. Rows run top to bottom.
/// </summary>
public static class BarnLayout
{
    public static readonly UiRect Panel = new(Ui.Right, new Vector2(-40, 10), new Vector2(660, 720));
    public static readonly UiRect Title = new(Ui.Top, new Vector2(0, 46), new Vector2(480, 70));
    public static readonly UiRect CloseButton = new(Ui.TopRight, new Vector2(-40, 40), new Vector2(64, 64));
    public static readonly UiRect BuyCowButton = new(Ui.Top, new Vector2(0, 120), new Vector2(500, 84));
    public static readonly UiRect BuyFeedButton = new(Ui.Top, new Vector2(0, 214), new Vector2(500, 84));
    public static readonly UiRect IconStart = new(Ui.Center, Vector2.Zero, new Vector2(10, 10));

    /// <summary>The first option row; each next one stands <see cref="OptionStep"/> lower.</summary>
    public static readonly UiRect OptionRow = new(Ui.Top, new Vector2(0, 310), new Vector2(600, 96));
    public const float OptionStep = 104f;
    public static readonly UiRect OptionName = new(Ui.TopLeft, new Vector2(20, 6), new Vector2(400, 48));
    public static readonly UiRect OptionNote = new(Ui.TopLeft, new Vector2(20, 50), new Vector2(410, 40));
    public static readonly UiRect OptionButton = new(Ui.Right, new Vector2(-16, 0), new Vector2(150, 70));

    public static readonly UiRect BuyExtraSlotButton = new(Ui.Bottom, new Vector2(0, -16), new Vector2(560, 80));

    // The barn worker's warning sign, over his head.
    public static readonly Vector3 WarningSign = new(0, 2.7f, 0);
}
