/*
 * Builds a guide panel under the HUD and pairs it with the buttons meant to open and close it.
 * Farm supplies the texts and the farm's context button, and the private Build lays out the window
 * from GuidePanelLayout. Neither button is given its opening or closing action here: both go back
 * in the NamedPanel for the caller to connect.
 */
using FoodChain.Engine;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Shell;

/// <summary>A panel that tells the player how an area works: a title, a few lines and an X, hidden until opened.</summary>
public static class GuidePanelBuilder
{
    public const string FarmGuide = "FarmGuidePanel";

    private const string FarmTitle = "Farmland";

    private const string FarmText =
        "Buy a free plot of land, then build a feed farm or a cow farm on it.\n\n" +
        "Feed farms grow wheat; the tractor harvests it into feed for the barn's cows.\n\n" +
        "Cow farms raise cows for the barn once farm research allows them.\n\n" +
        "Tap a farm to upgrade it or take it down.";

    /// <summary>The farmland's guide, for the farm's context button.</summary>
    public static NamedPanel Farm(HudParts hud) => Build(hud.Hud, FarmGuide, FarmTitle, FarmText, hud.Context.Farm);

    private static NamedPanel Build(SceneObject hud, string name, string title, string text, Button opener)
    {
        var back = Ui.InFront(Ui.Panel(hud, name, GuidePanelLayout.Panel, Palette.PanelBack));
        back.Outline = Palette.ButtonEdge;
        var panel = back.Object;
        Ui.Label(panel, "Title", title, GuidePanelLayout.Title, 44f).Bold = true;
        // The empty action is only a placeholder for the click; the button reaches the caller as
        // the panel's closer.
        var close = Ui.Button(panel, "CloseButton", "X", GuidePanelLayout.CloseButton, static () => { }, Palette.Accent, 34f);
        var body = Ui.Label(panel, "Text", text, GuidePanelLayout.Text, 29f, Palette.ButtonText, TextAlign.TopLeft);
        // The text has breaks only between paragraphs, so longer lines must wrap inside the text
        // box.
        body.Wrap = true;
        body.RichText = false;
        return new NamedPanel(panel, opener, close);
    }
}
