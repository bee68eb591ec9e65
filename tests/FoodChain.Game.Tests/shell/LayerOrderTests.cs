/*
 * Checks which parts of the interface cover which in the full game scene. Some tests press at a
 * position and see what reacted, others compare places in the UI's draw list, where a later entry
 * is drawn over an earlier one. PanelAt and Index serve these two approaches. The remaining tests
 * check the settings that the layering rests on: opaque panels, and a single world canvas for each
 * group of buttons standing in the scene.
 */
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Farms;
using FoodChain.Game.Research;

namespace FoodChain.Game.Tests.Shell;

/// <summary>
/// The layers of the real game scene as a player meets them: what an open dialogue, the balance graph and a newly
/// opened panel cover, and which of them a press reaches.
/// </summary>
public sealed class LayerOrderTests
{
    /// <summary>
    /// The full path is needed because each plot and forest has buttons of the same name.
    /// </summary>
    private const string WorldControls = "Canvas/Hud/FarmControls/FarmWorldControls/";

    [Fact]
    public void The_open_graph_takes_the_presses_over_the_farmland_buttons_it_covers_and_leaves_the_others()
    {
        using var host = GameSceneFixture.StartedInFarmland();
        var store = GameManager.Instance!;
        host.PressButton("GraphButton");
        // A second lets the board finish opening, so it covers the plot's button when the tap
        // comes.
        host.RunSeconds(1);
        int money = store.money;

        // The middle plot's button lies under the board; the left forest's lies beside it.
        host.TapUi(WorldControls + "BuyPanel5/BuyButton");
        host.RunSeconds(0.5);
        Assert.Equal(money, store.money);
        Assert.False(host.Get(WorldControls + "BuildPanel5").ActiveSelf);

        host.TapUi(WorldControls + "ForestCanvas1/CutTreesButton");
        host.RunSeconds(0.5);
        // The forest's button opens a dialogue, so an active dialogue proves that the tap got past
        // the graph.
        Assert.True(DialogueManager.IsActive);
    }

    [Fact]
    public void The_panel_opened_last_is_in_front_of_the_panels_already_open()
    {
        using var host = GameSceneFixture.Started();
        var chef = host.Get("ChefPanel");
        var research = host.Get(ResearchPanelBuilder.PanelName);

        host.PressButton(ResearchPanelBuilder.HudButtonName);
        host.RunSeconds(1);
        host.PressButton("ChefButton");
        host.RunSeconds(1);
        Assert.True(chef.ActiveSelf);
        Assert.Same(chef, PanelAt(host, chef));

        // The research panel is still open behind the chef panel, so the first press closes it and
        // the second opens it again, which makes it the newest.
        host.PressButton(ResearchPanelBuilder.HudButtonName);
        host.RunSeconds(1);
        host.PressButton(ResearchPanelBuilder.HudButtonName);
        host.RunSeconds(1);
        Assert.Same(research, PanelAt(host, chef));
    }

    [Fact]
    public void An_open_dialogue_dims_the_whole_game_and_its_box_is_drawn_over_every_world_button()
    {
        using var host = GameSceneFixture.StartedInFarmland();
        host.TapUi(WorldControls + "ForestCanvas3/CutTreesButton");
        host.RunSeconds(1);
        Assert.True(DialogueManager.IsActive);

        var list = host.Host.Ui.DrawList;
        var shade = host.Get<Image>("DialogueCanvas/Dimming");
        int shadeIndex = Index(list, shade);
        // The shade must be see-through, dark enough to dim the game yet leaving it visible, while
        // the dialogue window itself is fully opaque.
        Assert.InRange(shade.Color.A, 0.4f, 0.8f);
        Assert.Equal(1f, host.Get<Image>("DialogueCanvas/DialogPanel/Window").Color.A);
        // The first WorldLayerCount entries of the draw list are the UI standing in the world, so
        // the shade has to come at or after that index to cover it all.
        Assert.True(shadeIndex >= host.Host.Ui.WorldLayerCount);
        foreach (var name in new[] { "BuyPanel5/BuyButton", "ForestCanvas1/CutTreesButton" })
        {
            Assert.True(Index(list, host.Get<Image>(WorldControls + name)) < shadeIndex, name);
        }

        // The HUD's own buttons are dimmed too, not just those standing in the world.
        Assert.True(Index(list, host.Get<Image>("Canvas/Hud/ControlButtons/FarmButton")) < shadeIndex);
    }

    [Theory]
    [InlineData("ResearchPanel")]
    [InlineData("OfficePanel")]
    [InlineData("ChefPanel")]
    [InlineData("BarnControlPanel")]
    [InlineData("FarmGuidePanel")]
    [InlineData("FarmPanel")]
    [InlineData("BuildingMenu")]
    [InlineData("AdvertPanel")]
    [InlineData("BribeControlPanel")]
    [InlineData("CeoPanel")]
    [InlineData("CookTable1HirePanel")]
    [InlineData("BuyCard")]
    [InlineData("Window")]
    public void Panels_and_dialogue_boxes_are_opaque(string name)
    {
        using var host = GameSceneFixture.Started();
        // Any transparency would let the buttons and text behind a panel show through it.
        Assert.Equal(1f, host.Get<Image>(name).Color.A);
    }

    // The UI reads an object's first canvas only, so a second one marked as standing in the world would change nothing.
    [Theory]
    [InlineData("WorldButtonCanvas")]
    [InlineData("Canvas/Hud/FarmControls/FarmWorldControls")]
    [InlineData("World/Barn/BarnBuyPanel/BuyCanvas")]
    [InlineData("World/Farm/FarmBuyPanel/BuyCanvas")]
    [InlineData("World/Office/OfficeBuyPanel/BuyCanvas")]
    public void Ui_that_stands_in_the_world_is_one_canvas_drawn_beneath_the_hud(string path)
    {
        using var host = GameSceneFixture.Started();
        var canvases = host.Get(path).Components.OfType<Canvas>().ToList();
        // Two rules in one: exactly one canvas on the object, and that one marked as standing in
        // the world.
        Assert.Single(canvases);
        Assert.True(canvases[0].InWorld, path + " is not drawn as UI that stands in the world");
    }

    // The panel whose graphic a press at the middle of the given panel reaches.
    private static SceneObject? PanelAt(TestHost host, SceneObject panel)
    {
        var (pos, size) = panel.GetComponent<RectTransform>()!.CanvasRect();
        var hit = host.Host.Ui.HitTest(Canvas.CanvasToScreen(pos + (size / 2f)))?.Object;
        // The hit is usually a graphic somewhere inside a panel, so the search climbs through the
        // parents to the panel itself. It gives null when nothing was hit or when the hit lies in
        // neither of the two panels.
        for (var o = hit; o is not null; o = o.Parent)
        {
            if (o.Name is "ChefPanel" or ResearchPanelBuilder.PanelName)
            {
                return o;
            }
        }

        return null;
    }

    /// <summary>
    /// Gives the graphic's place in the draw order, or -1 when it is not drawn. A missing shade
    /// therefore fails the comparison with WorldLayerCount.
    /// </summary>
    private static int Index(IReadOnlyList<Graphic> list, Graphic graphic)
    {
        for (int i = 0; i < list.Count; i++)
        {
            if (list[i] == graphic)
            {
                return i;
            }
        }

        return -1;
    }
}
