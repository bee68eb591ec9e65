using System.Numerics;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Shell;

/// <summary>
/// Where the screen's standing elements are, on the 1920x1080 canvas that every window scales
/// (1280x720 by two thirds): the counters along the top left, the calendar and the language row top right,
/// the map panel bottom centre, the context button bottom right and the research button bottom left.
/// </summary>
public static class HudLayout
{
    public const float Margin = 24f;

    public static readonly UiRect Counters = new(Ui.TopLeft, new Vector2(Margin, 20), new Vector2(1040, 84));

    /// <summary>One counter, and how far each next one stands to its right.</summary>
    public static readonly Vector2 CounterSize = new(240, 84);
    public const float CounterStep = 260f;
    public static readonly UiRect CounterIcon = new(Ui.Left, new Vector2(46, 0), new Vector2(64, 64));
    public static readonly UiRect CounterText = new(Ui.Left, new Vector2(86, 0), new Vector2(148, 70));

    /// <summary>The penalty text starts under the money counter and flies up into it.</summary>
    public static readonly UiRect PenaltyText = new(Ui.Bottom, new Vector2(0, 60), new Vector2(240, 60));
    public static readonly UiRect PenaltyTextDestination = new(Ui.Bottom, new Vector2(0, -20), new Vector2(10, 10));

    public static readonly UiRect Calendar = new(Ui.TopRight, new Vector2(-Margin, 20), new Vector2(692, 84));
    public static readonly UiRect MonthLabel = new(Ui.Left, new Vector2(20, 0), new Vector2(210, 70));

    /// <summary>The balance graph's button, between the month and the speed buttons.</summary>
    public static readonly UiRect GraphButton = new(Ui.Right, new Vector2(-338, 0), new Vector2(90, 60));
    public static readonly Vector2 GraphIconSize = new(52, 52);

    // The speed buttons, slowest first, right-aligned in the calendar.
    public static readonly UiRect SlowTimeButton = new(Ui.Right, new Vector2(-232, 0), new Vector2(96, 60));
    public static readonly UiRect NormalTimeButton = new(Ui.Right, new Vector2(-126, 0), new Vector2(90, 60));
    public static readonly UiRect SpeedUpTimeButton = new(Ui.Right, new Vector2(-20, 0), new Vector2(90, 60));

    /// <summary>The "AD" tag on the 2x button: its first press plays an advert.</summary>
    public static readonly UiRect AdvertTag = new(Ui.TopRight, new Vector2(10, -12), new Vector2(48, 28));

    /// <summary>Under the calendar, clear of the counters; its own canvas.</summary>
    public static readonly UiRect LanguageRow = new(Ui.TopRight, new Vector2(-Margin, 116), new Vector2(414, 56));
    public static readonly Vector2 LanguageButtonSize = new(96, 56);
    public const float LanguageButtonStep = 106f;

    public static readonly UiRect CameraPanel = new(Ui.Bottom, new Vector2(0, -Margin), new Vector2(140, 130));
    public static readonly Vector2 MapButtonSize = new(100, 100);

    /// <summary>The context button bar; its pivot is its centre, so that its change pop grows from there.</summary>
    public static readonly UiRect ContextBar = new(Ui.BottomRight, new Vector2(-Margin - 120, -Margin - 65), new Vector2(240, 130));

    public static readonly UiRect ResearchButton = new(Ui.BottomLeft, new Vector2(Margin, -Margin), new Vector2(260, 96));

    /// <summary>Where bought feed icons start their flight.</summary>
    public static readonly UiRect FlyingIconStart = new(Ui.Center, new Vector2(0, 80), new Vector2(10, 10));
}
