/*
 * Plays the farmland of the full game scene much as a player does, pressing buttons and tapping
 * objects found by path, then checks the store, the barn, the selection and the forests. Each test
 * opens its own host and disposes it, and reads the managers' static instances only after that,
 * since the scene supplies them. Game time moves on as the tests run frames, so the waits are in
 * game seconds. Tests that meet dialogues also hold a DialogueDriver, which reads, answers or
 * closes them.
 */
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Farms;
using FoodChain.Game.Research;
using FoodChain.Game.Shell;
using FoodChain.Game.Tests.Office;

namespace FoodChain.Game.Tests.Farms;

/// <summary>The farmland in the real game scene, bought and looked at through the farm camera.</summary>
public sealed class FarmlandSceneTests
{
    /// <summary>
    /// The factor 3 in the expected harvest range below is the length of this list, so the two must
    /// change together.
    /// </summary>
    private static readonly int[] FieldPlots = [1, 5, 9];

    private const string Controls = "Canvas/Hud/FarmControls/FarmAreaControls/";
    /// <summary>
    /// The path constants end in a slash so that a child's name can be appended. Naming the group
    /// itself needs the slash trimmed.
    /// </summary>
    private const string WorldControls = "Canvas/Hud/FarmControls/FarmWorldControls/";
    private const string Plots = "World/Farm/FarmPlace/LandPlots/";

    private static TestHost OpenFarm(int seed = 1234) => GameSceneFixture.StartedInFarmland(seed);

    /// <summary>
    /// Only starts the build. The caller must have given the store enough money for both orders,
    /// and has to run BuildSeconds of game time before the farm shows.
    /// </summary>
    private static void BuildFeedFarm(TestHost host, int plot)
    {
        string n = Formatting.Int(plot);
        host.PressButton(WorldControls + "BuyPanel" + n + "/BuyButton");
        host.PressButton(WorldControls + "BuildPanel" + n + "/FeedFarmButton");
    }

    /// <summary>
    /// Harvests are counted by their sound and feed by the store, two separate records of the same
    /// event. With genetics each sound must match 2 feed instead of 1.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void Three_feed_farms_raise_the_feed_by_exactly_what_the_tractor_harvests_in_ten_minutes(bool genetics, int perHarvest)
    {
        using var host = OpenFarm();
        using var dialogues = new DialogueDriver(host);
        var store = GameManager.Instance!;
        store.money = 100_000;
        foreach (int plot in FieldPlots)
        {
            BuildFeedFarm(host, plot);
        }

        // The farms are still being built at this point, so they are looked up while hidden, and
        // genetics is set before their plants first show.
        var fields = FieldPlots.Select(p => host.Get<FarmArea>(Plots + "LandPlot" + Formatting.Int(p) + "/FeedFarm")).ToArray();
        foreach (var field in fields)
        {
            field.ModifyGenetics = genetics;
        }

        // The feed is noted and the sounds are cleared together, so both counts cover the same
        // stretch of time and any earlier feed is left out.
        int feed = store.animalFeed;
        host.Audio.Played.Clear();
        double end = GameTime.Time + 600;
        while (GameTime.Time < end)
        {
            host.Frame();
            // Run after each frame, so a dialogue that opens by itself does not stay open for the
            // rest of the ten minutes.
            dialogues.Close();
        }

        int harvests = host.Audio.Played.Count(c => c == Wheat.HarvestSound);
        Assert.Equal(harvests * perHarvest, store.animalFeed - feed);

        // A real feed source: each plant of each field is harvested on nearly every lap of the tractor.
        Assert.InRange(harvests, 3 * 12 * 12, 3 * 12 * 40);
    }

    [Fact]
    public void A_cow_farm_built_after_the_research_sends_cows_to_the_barn_three_seconds_later_then_every_five()
    {
        using var host = OpenFarm();
        var store = GameManager.Instance!;
        store.money = 10_000;
        host.PressButton(WorldControls + "BuyPanel4/BuyButton");
        host.PressButton(WorldControls + "BuildPanel4/CowFarmButton");
        // Without the research the press changes nothing: the panel stays open and the same button
        // can be used again below.
        Assert.True(host.Get(WorldControls + "BuildPanel4").ActiveSelf);
        Assert.False(host.Get(Plots + "LandPlot4/CowFarm").ActiveSelf);

        store.canRaisingCows = true;
        host.PressButton(WorldControls + "BuildPanel4/CowFarmButton");
        var barn = Game.Barn.AnimalSpawnManager.Instance!;
        // The production count reaches 1 when the finished farm shows, and the arrival times are
        // measured from that moment.
        Assert.True(host.RunUntil(() => barn.cowProductionArea == 1, FarmModels.BuildSeconds + 0.5));
        var arrivals = new List<double>();
        int cows = barn.cows.Count;
        double shown = GameTime.Time;
        // Fourteen seconds takes in the cows at 3, 8 and 13 and stops well before the next one,
        // due at 18.
        while (GameTime.Time - shown < 14)
        {
            host.Frame();
            // Compared with the last count, so cows that were in the barn beforehand are not taken
            // for arrivals.
            if (barn.cows.Count > cows)
            {
                arrivals.Add(GameTime.Time - shown);
                cows = barn.cows.Count;
            }
        }

        Assert.Equal(3, arrivals.Count);
        // Arrivals are noticed only after a whole frame, hence the small tolerance.
        Assert.Equal(3, arrivals[0], 0.05);
        Assert.Equal(8, arrivals[1], 0.05);
        Assert.Equal(13, arrivals[2], 0.05);
    }

    [Fact]
    public void A_tapped_farm_is_outlined_and_its_panel_names_it()
    {
        using var host = OpenFarm();
        GameManager.Instance!.money = 10_000;
        BuildFeedFarm(host, 5);
        host.RunSeconds(FarmModels.BuildSeconds + 0.5);

        // The tap goes through the live camera, so the farm must already be built and in view.
        host.TapObject(Plots + "LandPlot5/FeedFarm");
        var selection = SelectionManager.Instance!;
        Assert.Equal("FeedFarm", selection.selectedObject?.Name);
        Assert.True(host.Get(Plots + "LandPlot5/FeedFarm").GetComponent<Outline>()!.IsShown);
        Assert.True(host.Get(WorldControls + "FarmPanel").ActiveInHierarchy);
        Assert.Equal("FeedFarm", selection.objNameText!.Text);

        host.PressButton(WorldControls + "FarmPanel/RemoveButton");
        Assert.False(host.Get(Plots + "LandPlot5/FeedFarm").ActiveSelf);
        Assert.True(host.Get(WorldControls + "BuildPanel5").ActiveSelf);
        Assert.False(host.Get(WorldControls + "FarmPanel").ActiveSelf);
    }

    [Fact]
    public void The_build_menu_button_shows_only_from_the_farm_camera()
    {
        using var host = OpenFarm();
        Assert.True(host.Get(Controls + "OpenBuildMenuButton").ActiveSelf);
        host.PressButton(Controls + "OpenBuildMenuButton");
        Assert.True(host.Get(Controls + "BuildingMenu").ActiveSelf);
        host.PressButton(Controls + "BuildingMenu/SiloEntry");
        // Picking an entry leaves a building pending until it is placed. The control buttons show
        // and the camera panel hides in the meantime.
        Assert.NotNull(BuildingManager.Instance!.pendingObject);
        Assert.True(host.Get(Controls + "BuildControlButtons").ActiveSelf);
        Assert.False(host.Get("Canvas/Hud/CameraPanel").ActiveSelf);
        host.PressButton(Controls + "BuildControlButtons/PlaceButton");
        Assert.Null(BuildingManager.Instance.pendingObject);

        AreaManager.Instance!.ChanceCamera("1");
        // A frame is run after the camera switch before the controls are checked.
        host.Frame();
        Assert.False(host.Get(Controls + "OpenBuildMenuButton").ActiveSelf);
        Assert.False(host.Get(WorldControls.TrimEnd('/')).ActiveSelf);
    }

    [Fact]
    public void A_forest_control_opens_its_dialogue_whose_cut_choice_clears_that_forest()
    {
        using var host = OpenFarm();
        using var dialogues = new DialogueDriver(host);
        // The first two numbers name the range that is asked for and the third is the result it
        // gets. The rolled 4 leads to the compensation dialogue checked at the end.
        var rolls = ScriptedRandom.Install().Script(1, 5, 4);
        host.TapUi(WorldControls + "ForestCanvas2/CutTreesButton");
        host.RunSeconds(0.5);
        dialogues.ReadLines();
        Assert.Equal(["TreeCuttingDialog2"], dialogues.Names);
        // Answer 0 cuts the forest; the next test gives answer 1, which leaves it standing.
        dialogues.Choose(0);
        Assert.False(DialogueDriver.IsOpen);
        var forest = host.Get<Forest>("Forest2");
        Assert.False(forest.Canvas!.ActiveSelf);
        // The control hides at once, but the trees are cleared only after they have fallen, so
        // this has to wait.
        Assert.True(host.RunUntil(() => forest.IsCleared, 5));
        Assert.False(forest.Tree!.ActiveSelf);
        Assert.True(forest.EmptyArea!.ActiveSelf);
        Assert.True(host.Get<Forest>("Forest1").Tree!.ActiveSelf);
        Assert.Equal(1, rolls.CallsOf(1, 5));
        // The compensation dialogue opens some time after the clearing, not in the same frame.
        host.RunSeconds(2.5);
        Assert.Contains("ForestCompensation", dialogues.Names);
    }

    [Fact]
    public void Leaving_the_forest_standing_keeps_it_and_its_control()
    {
        using var host = OpenFarm();
        using var dialogues = new DialogueDriver(host);
        host.TapUi(WorldControls + "ForestCanvas1/CutTreesButton");
        host.RunSeconds(0.5);
        dialogues.ReadLines();
        dialogues.Choose(1);
        Assert.False(DialogueDriver.IsOpen);
        // Longer than a whole fall, so a cut started by mistake would have cleared the forest by
        // now.
        host.RunSeconds(4);
        var forest = host.Get<Forest>("Forest1");
        Assert.False(forest.IsCleared);
        Assert.True(forest.Canvas!.ActiveSelf);
    }
}
