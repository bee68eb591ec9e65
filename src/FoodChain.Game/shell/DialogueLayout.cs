using System.Numerics;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Shell;

/// <summary>
/// The dialogue panel on the 1920x1080 canvas: a window in the lower middle with the speaker's portrait on its left,
/// and on its right either the speaker's line (with the tap hint under it) or the player's choices, one under another.
/// </summary>
public static class DialogueLayout
{
    public static readonly UiRect Window = new(Ui.Center, new Vector2(0, 150), new Vector2(1300, 440));
    public static readonly UiRect Portrait = new(Ui.Left, new Vector2(40, 0), new Vector2(300, 300));

    /// <summary>The speaker's side, from the window's top left; the line fills its top, the hint its bottom right.</summary>
    public static readonly UiRect SpeakerSide = new(Ui.TopLeft, new Vector2(370, 40), new Vector2(890, 360));
    public static readonly UiRect Line = new(Ui.TopLeft, Vector2.Zero, new Vector2(890, 290));
    public static readonly UiRect TapHint = new(Ui.BottomRight, Vector2.Zero, new Vector2(600, 50));

    /// <summary>The player's side, from the window's top left: up to four choices, each a step lower.</summary>
    public static readonly UiRect PlayerSide = new(Ui.TopLeft, new Vector2(370, 30), new Vector2(890, 380));
    public const int Choices = 4;
    public static readonly Vector2 ChoiceSize = new(890, 84);
    public const float ChoiceStep = 96f;

    /// <summary>A choice's text inside its button: the button less a margin.</summary>
    public static readonly Vector2 ChoiceTextInset = new(-40, -8);
}
