using System.Numerics;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Shell;

/// <summary>An area's guide panel on the 1920x1080 canvas: in the middle of the view, clear of the side panels.</summary>
public static class GuidePanelLayout
{
    public static readonly UiRect Panel = new(Ui.Center, new Vector2(0, 0), new Vector2(860, 500));
    public static readonly UiRect Title = new(Ui.Top, new Vector2(0, 40), new Vector2(600, 70));
    public static readonly UiRect CloseButton = new(Ui.TopRight, new Vector2(-40, 40), new Vector2(64, 64));
    public static readonly UiRect Text = new(Ui.Top, new Vector2(0, 130), new Vector2(760, 350));
}
