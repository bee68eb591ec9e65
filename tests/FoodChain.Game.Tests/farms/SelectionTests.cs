/*
 * Checks how farms are selected by tapping, how the selection panel follows and how its buttons
 * act on the chosen farm. The nested Fixture builds two feed farms and a cow farm on a
 * FarmFixture, then adds a small panel wired to a SelectionManager. Taps go through the host by
 * object path, while the panel's actions are called directly on the manager. The selected object
 * is the state shared by all of this: the outline, the panel and each button depend on it, and it
 * must be dropped when its farm is hidden or destroyed.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Farms;
using FoodChain.Game.Kit;

namespace FoodChain.Game.Tests.Farms;

public sealed class SelectionTests
{
    private sealed class Fixture : IDisposable
    {
        public Fixture()
        {
            // Two farms of one kind and one of the other let the tests compare selections of the
            // same and of different kinds.
            Farm = FarmFixture.Start(plots: 3);
            Farm.Build(Farm.Plot(1), cowFarm: false);
            Farm.Build(Farm.Plot(2), cowFarm: false);
            Farm.Build(Farm.Plot(3), cowFarm: true);
            var canvas = Ui.Canvas("Canvas");
            var panel = Ui.Panel(canvas, "ObjUi", Ui.Right, new Vector2(-200, 0), new Vector2(400, 600), Palette.PanelBack).Object;
            var name = Ui.Label(panel, "Name", string.Empty, Ui.Top, new Vector2(0, 40), new Vector2(380, 60));
            var feed = Ui.Group(panel, "FeedFarmButtons", Ui.Center, Vector2.Zero, new Vector2(380, 200));
            var cow = Ui.Group(panel, "CowFarmButtons", Ui.Center, Vector2.Zero, new Vector2(380, 200));
            // The manager takes finished panel parts, so those are made first. The buttons do
            // nothing when clicked; they are here for their colours.
            Selection = new SceneObject("SelectionManager").AddComponent(new SelectionManager
            {
                ObjUi = panel,
                objNameText = name,
                FeedFarmButtons = feed,
                CowFarmButtons = cow,
                modifyGeneticsButton = Ui.Button(feed, "Genetics", "Genetics", Ui.Top, new Vector2(0, 40), new Vector2(300, 70), static () => { }),
                fertizilerButton = Ui.Button(feed, "Fertilizer", "Fertilizer", Ui.Bottom, new Vector2(0, -40), new Vector2(300, 70), static () => { }),
            });
            // Starts closed, so a test that finds it open knows that a selection opened it.
            panel.SetActive(false);
            Farm.Host.Frame();
        }

        public FarmFixture Farm { get; }

        public SelectionManager Selection { get; }

        public SceneObject Feed1 => Farm.Plot(1).FeedFarm!;

        public SceneObject Feed2 => Farm.Plot(2).FeedFarm!;

        public SceneObject Cow => Farm.Plot(3).CowFarm!;

        public void Tap(SceneObject obj) => Farm.Host.TapObject(Path(obj));

        public void Dispose() => Farm.Dispose();

        /// <summary>
        /// Climbs to the root and joins the names on the way back, giving for example
        /// Farmland/LandPlot1/FeedFarm. A root object gives just its own name.
        /// </summary>
        private static string Path(SceneObject obj) => obj.Parent is { } p ? Path(p) + "/" + obj.Name : obj.Name;
    }

    private static Color ColorOf(Button? button) => button!.HitImage!.Color;

    [Fact]
    public void A_first_tap_on_a_farm_outlines_it_in_red_and_opens_its_panel_and_a_second_tap_changes_nothing()
    {
        using var f = new Fixture();
        // The outline does not exist before the first selection, which adds it. Later selections
        // must reuse it, as the Same and Single checks below show.
        Assert.Null(f.Feed1.GetComponent<Outline>());
        f.Tap(f.Feed1);

        var outline = f.Feed1.GetComponent<Outline>()!;
        Assert.True(outline.IsShown);
        Assert.Equal(15f, outline.Width);
        Assert.Equal(Color.FromBytes(255, 0, 0), outline.Color);
        Assert.Same(f.Feed1, f.Selection.selectedObject);
        Assert.True(f.Selection.ObjUi!.ActiveSelf);
        Assert.Equal("FeedFarm", f.Selection.objNameText!.Text);
        Assert.True(f.Selection.FeedFarmButtons!.ActiveSelf);
        Assert.False(f.Selection.CowFarmButtons!.ActiveSelf);

        f.Tap(f.Feed1);
        Assert.Same(outline, f.Feed1.GetComponent<Outline>());
        Assert.Single(f.Feed1.Components, c => c is Outline);
        Assert.Same(f.Feed1, f.Selection.selectedObject);
    }

    [Fact]
    public void A_second_farm_takes_the_highlight_and_the_panel_shows_its_kind()
    {
        using var f = new Fixture();
        f.Tap(f.Feed1);
        f.Tap(f.Cow);
        // Losing the selection switches the outline off but leaves the component on the farm,
        // ready to be shown again.
        Assert.False(f.Feed1.GetComponent<Outline>()!.Enabled);
        Assert.True(f.Cow.GetComponent<Outline>()!.IsShown);
        Assert.True(f.Selection.CowFarmButtons!.ActiveSelf);
        Assert.False(f.Selection.FeedFarmButtons!.ActiveSelf);
        Assert.Equal("CowFarm", f.Selection.objNameText!.Text);

        f.Tap(f.Feed1);
        Assert.True(f.Feed1.GetComponent<Outline>()!.IsShown);
        Assert.False(f.Cow.GetComponent<Outline>()!.Enabled);
    }

    [Fact]
    public void Taps_over_the_panel_or_on_the_ground_keep_the_selection()
    {
        using var f = new Fixture();
        f.Tap(f.Feed1);
        // The label lies on the panel, so this tap belongs to the interface and must not reach the
        // world and change the selection.
        f.Farm.Host.TapUi("Canvas/ObjUi/Name");
        Assert.Same(f.Feed1, f.Selection.selectedObject);
        Assert.True(f.Selection.ObjUi!.ActiveSelf);

        f.Farm.Host.LogSink.Clear();
        // This point falls on the ground beside the farms. The log line checked below proves that
        // the ray did hit something, so the selection is kept by rule and not because the tap hit
        // nothing.
        f.Farm.Host.Tap(new Vector2(60, 1000));
        f.Farm.Host.Frame();
        Assert.Same(f.Feed1, f.Selection.selectedObject);
        Assert.Equal([new LogEntry(LogLevel.Debug, "bu neee Ground (Collider)")], f.Farm.Host.LogSink.Entries);
    }

    [Fact]
    public void The_upgrade_buttons_show_and_switch_the_selected_feed_farm_state_by_colour()
    {
        using var f = new Fixture();
        // Set before the tap, so the button colours must come from the farm's own state at the
        // time of selection.
        FarmFixture.FeedArea(f.Farm.Plot(2)).ModifyGenetics = true;
        f.Tap(f.Feed2);
        Assert.Equal(SelectionManager.OnColor, ColorOf(f.Selection.modifyGeneticsButton));
        Assert.Equal(SelectionManager.OffColor, ColorOf(f.Selection.fertizilerButton));
        Assert.Equal(Color.FromBytes(0, 190, 0, 255), SelectionManager.OnColor);
        Assert.Equal(Color.FromBytes(128, 128, 128, 200), SelectionManager.OffColor);

        int money = f.Farm.Store.money;
        // Each call flips one upgrade: fertilizer goes from off to on and genetics from on to off,
        // which brings the yield of each plant back to 1. Neither call costs money.
        f.Selection.FertizilerButton();
        f.Selection.ModifyGeneticsButton();
        var area = FarmFixture.FeedArea(f.Farm.Plot(2));
        Assert.True(area.fertilizer);
        Assert.False(area.modifyGenetics);
        Assert.All(area.wheatScripts, w => Assert.Equal(1, w.WheatAmmount));
        Assert.Equal(SelectionManager.OnColor, ColorOf(f.Selection.fertizilerButton));
        Assert.Equal(SelectionManager.OffColor, ColorOf(f.Selection.modifyGeneticsButton));
        Assert.Equal(money, f.Farm.Store.money);
    }

    [Fact]
    public void Upgrade_buttons_warn_without_a_feed_farm_selected_even_when_the_selected_farm_went_away()
    {
        using var f = new Fixture();
        var log = f.Farm.Host.LogSink;
        f.Selection.ModifyGeneticsButton();
        Assert.Contains(log.Entries, e => e is { Level: LogLevel.Warning, Message: "No object selected." });

        // A cow farm is a valid selection but has no FarmArea, so the warning differs from the one
        // for no selection.
        f.Tap(f.Cow);
        log.Clear();
        f.Selection.FertizilerButton();
        Assert.Equal(["Selected object does not have a FarmArea component."], log.Messages);

        f.Tap(f.Feed1);
        // No frame runs between hiding the farm and pressing the button, so the stale selection
        // must already be gone when the button acts.
        f.Feed1.SetActive(false);
        log.Clear();
        f.Selection.ModifyGeneticsButton();
        Assert.Equal(["No object selected."], log.Messages);
        Assert.False(FarmFixture.FeedArea(f.Farm.Plot(1)).modifyGenetics);
        Assert.Null(f.Selection.selectedObject);
        Assert.False(f.Selection.ObjUi!.ActiveSelf);
    }

    [Fact]
    public void A_destroyed_farm_is_never_left_selected()
    {
        using var f = new Fixture();
        f.Tap(f.Feed2);
        SceneObject.Destroy(f.Feed2);
        f.Farm.Host.Frame();
        f.Farm.Host.Frame();
        Assert.Null(f.Selection.selectedObject);
        Assert.False(f.Selection.ObjUi!.ActiveSelf);
        // With nothing selected, removal must do nothing. Otherwise the plot would show its build
        // panel again.
        f.Selection.RemoveFunction();
        Assert.False(f.Farm.Plot(2).BuildPanel!.ActiveSelf);
    }

    [Fact]
    public void Removal_needs_a_plot_above_the_farm()
    {
        using var f = new Fixture();
        // Both objects carry the farm tag, but one has no parent and the other has a parent
        // without an EmptyFarm, so each stops removal at a different check.
        var loose = new SceneObject("Loose") { Tag = SelectionManager.FarmTag };
        var orphan = new SceneObject("Orphan", new SceneObject("NotAPlot")) { Tag = SelectionManager.FarmTag };
        f.Farm.Host.Frame();
        foreach (var (obj, line) in new[] { (loose, "Selected object does not have a parent."), (orphan, "Parent object does not have a emptyFarm component.") })
        {
            f.Selection.Select(obj);
            // Cleared after selecting, so only the line from the removal is left to compare.
            f.Farm.Host.LogSink.Clear();
            f.Selection.RemoveFunction();
            Assert.Equal([new LogEntry(LogLevel.Debug, line)], f.Farm.Host.LogSink.Entries);
            Assert.True(obj.ActiveSelf);
        }
    }
}
