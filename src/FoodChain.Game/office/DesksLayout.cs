/*
 * Holds the fixed sizes and offsets that DesksBuilder reads. Offsets start from the named anchor
 * of the parent, with y growing downwards and x to the right, so parts at a right edge have a
 * negative x. Repeated rows are given as a top, a step and a size, and row n starts at top + n *
 * step.
 */
using System.Numerics;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Office;

/// <summary>Where the office desks' panels and their parts stand on the 1920x1080 canvas, and the desks' tap boxes.</summary>
public static class DesksLayout
{
    /// <summary>A desk's tap box over its top and chair, in the desk's own space (desk width set per desk).</summary>
    public static readonly Vector3 DeskTapCenter = new(0, 0.7f, 0.3f);
    /// <summary>
    /// Twice the centre's height of 0.7, so the box reaches from the desk's origin up to 1.4.
    /// </summary>
    public const float DeskTapHeight = 1.4f;
    public const float DeskTapDepth = 2.2f;

    /// <summary>
    /// Ends at 24 + 70 = 94, just above the subtitle, which runs from 96 to 140 and so clears the
    /// highest first row at 150.
    /// </summary>
    public static readonly UiRect Title = new(Ui.Top, new Vector2(0, 24), new Vector2(700, 70));
    public static readonly UiRect Subtitle = new(Ui.Top, new Vector2(0, 96), new Vector2(900, 44));
    public static readonly UiRect CloseButton = new(Ui.TopRight, new Vector2(-20, 20), new Vector2(70, 70));

    // Below the language row at the top right, above the map panel.
    public static readonly UiRect BribePanel = new(Ui.Center, Vector2.Zero, new Vector2(1100, 720));
    public const float BribeRowTop = 150f;
    /// <summary>
    /// Leaves 15 between rows 120 high. A fourth row ends at 150 + 3 * 135 + 120 = 675 inside the
    /// 720 panel; a fifth would end at 810, outside it.
    /// </summary>
    public const float BribeRowStep = 135f;
    public static readonly Vector2 BribeRowSize = new(1040, 120);
    public static readonly UiRect Portrait = new(Ui.Left, new Vector2(20, 0), new Vector2(100, 100));
    public static readonly UiRect GroupName = new(Ui.Left, new Vector2(140, -26), new Vector2(480, 50));
    public static readonly UiRect BarTrack = new(Ui.Left, new Vector2(140, 26), new Vector2(480, 34));
    /// <summary>
    /// Starts 28 after the bar's end at 140 + 480 = 620 and ends at 748, before the bribe button's
    /// left edge at 1040 - 20 - 240 = 780.
    /// </summary>
    public static readonly UiRect Face = new(Ui.Left, new Vector2(648, 0), new Vector2(100, 100));
    public static readonly UiRect BribeButton = new(Ui.Right, new Vector2(-20, 0), new Vector2(240, 100));

    public static readonly UiRect AdvertPanel = new(Ui.Center, Vector2.Zero, new Vector2(1000, 700));
    public const float CampaignRowTop = 170f;
    /// <summary>
    /// The fourth campaign ends at 170 + 3 * 126 + 110 = 658 of 700, so another one needs a taller
    /// panel or a smaller step.
    /// </summary>
    public const float CampaignRowStep = 126f;
    public static readonly Vector2 CampaignRowSize = new(900, 110);
    public static readonly UiRect CampaignName = new(Ui.Left, new Vector2(20, -20), new Vector2(560, 54));
    public static readonly UiRect CampaignFee = new(Ui.Left, new Vector2(20, 28), new Vector2(560, 40));
    public static readonly UiRect CampaignSwitch = new(Ui.Right, new Vector2(-20, 0), new Vector2(110, 110));

    public static readonly UiRect CeoPanel = new(Ui.Center, Vector2.Zero, new Vector2(1100, 700));
    public const float SummaryRowTop = 170f;
    public const float SummaryRowStep = 96f;
    public static readonly Vector2 SummaryRowSize = new(480, 80);
    /// <summary>
    /// Distance of a column's centre from the panel's middle. With rows 480 wide, the columns keep
    /// 60 between them and 40 to the panel's sides.
    /// </summary>
    public const float SummaryColumnX = 270f;
    public static readonly UiRect SummaryIcon = new(Ui.Left, new Vector2(0, 0), new Vector2(64, 64));
    public static readonly UiRect SummaryCaption = new(Ui.Left, new Vector2(80, 0), new Vector2(260, 60));
    public static readonly UiRect SummaryValue = new(Ui.Right, new Vector2(0, 0), new Vector2(180, 60));
}
