using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Farms;
using FoodChain.Game.Office;
using FoodChain.Game.Research;

namespace FoodChain.Game.Tests.Soak;

/// <summary>
/// Where a soak hands the game to the random player: each new game is brought there by the scripted player first,
/// so an hour of play stays in that part of the game however often random play goes bankrupt.
/// </summary>
public static class StartingState
{
    /// <summary>
    /// A player's savings on reaching the state, besides what the road costs: a few months of wages and campaigns,
    /// so that the random player starts solvent rather than with the road's whole price as debt.
    /// </summary>
    public const int Cushion = 3000;

    private static readonly string[] MidResearch = ["Barn", "Farm", "Office", "MoreStand", "Delivery", "GarbageWaste"];
    private static readonly string[] Areas = ["Barn", "Farm", "Office"];

    /// <summary>The named state's setup, or none for a fresh game.</summary>
    public static Action<SoakRun>? Named(string name) => name switch
    {
        "fresh" => null,
        "mid" => Mid,
        "late" => Late,
        _ => throw new ArgumentException($"No starting state '{name}'.", nameof(name)),
    };

    /// <summary>The three areas bought, a first research in each tree, two fields and two bought cows.</summary>
    public static void Mid(SoakRun run)
    {
        var player = new ScriptedPlayer(run.Host);
        Save(player, MidResearch.Sum(n => ScriptedPlayer.Find(n).Price));
        player.Research(MidResearch);
        Buy(player);
        // Cow farms wait for the last farm research; the barn's first cows are bought.
        BuildFarms(run, player, cowFarms: [], feedFarms: [1, 2]);
        AnimalSpawnManager.Instance!.MaunelSpawnCown();
        AnimalSpawnManager.Instance!.MaunelSpawnCown();
        player.Run(1);
    }

    /// <summary>
    /// All sixteen research items, the three areas, nine farms (four of cows), a full barn with every option and its
    /// extra stalls, every campaign running, every bribe paid and both raises given.
    /// </summary>
    public static void Late(SoakRun run)
    {
        var player = new ScriptedPlayer(run.Host);
        Save(player, ScriptedPlayer.Items.Sum(i => i.Price) + (2 * AnimalSpawnManager.CowPrice * 9));
        player.Research();
        Buy(player);
        BuildFarms(run, player, cowFarms: [1, 3, 5, 7], feedFarms: [2, 4, 6, 8, 9]);

        var host = run.Host.Host;
        var barn = AnimalSpawnManager.Instance!;
        barn.GarBageWaste = true;
        barn.Veterinary = true;
        barn.Hormone = true;
        barn.ActiveExtraSlot();
        foreach (var _ in barn.spawnPoints)
        {
            barn.MaunelSpawnCown();
        }

        var adverts = host.FindFirst<AdvertTable>()!;
        adverts.BrochureADS();
        adverts.TvShowADS();
        adverts.TiktikADS();
        adverts.MyTubeADS();
        var bribes = host.FindFirst<BribeTable>()!;
        bribes.GiveThatBrideUnion();
        bribes.GiveThatBridePolitic();
        bribes.GiveThatBrideDoctor();
        bribes.GiveThatBrideEnvironmental();
        var office = host.FindFirst<OfficeControllerButton>()!;
        office.LevelUpSeller();
        office.LevelUpCooker();
        player.Run(1);
    }

    private static void Save(ScriptedPlayer player, int road) =>
        player.Store.money += road + (Areas.Length * Kit.AreaForSale.Price) + (9 * (EmptyFarm.PlotPrice + EmptyFarm.FeedFarmPrice)) + Cushion;

    // Each plot bought and built from its own panels on the farmland, then the builds run to their end.
    private static void BuildFarms(SoakRun run, ScriptedPlayer player, int[] cowFarms, int[] feedFarms)
    {
        const string Controls = "Canvas/Hud/FarmControls/FarmWorldControls/";
        run.Host.PressButton("FarmCameraButton");
        player.Run(1.5);
        foreach (int plot in cowFarms.Concat(feedFarms).Order())
        {
            string n = plot.ToString(System.Globalization.CultureInfo.InvariantCulture);
            run.Host.PressButton(Controls + "BuyPanel" + n + "/BuyButton");
            run.Host.PressButton(Controls + "BuildPanel" + n + (cowFarms.Contains(plot) ? "/CowFarmButton" : "/FeedFarmButton"));
        }

        player.Run(FarmModels.BuildSeconds + 0.5);
        foreach (int plot in cowFarms.Concat(feedFarms))
        {
            var farm = run.Host.Get<EmptyFarm>("World/Farm/FarmPlace/LandPlots/LandPlot" + plot.ToString(System.Globalization.CultureInfo.InvariantCulture));
            Assert.True((cowFarms.Contains(plot) ? farm.CowFarm : farm.FeedFarm) is { ActiveSelf: true }, $"no farm built on plot {plot}");
        }
    }

    private static void Buy(ScriptedPlayer player)
    {
        foreach (var area in Areas)
        {
            player.Buy(area);
        }
    }
}
