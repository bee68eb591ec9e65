using FoodChain.Engine;
using FoodChain.Game.Barn;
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

    /// <summary>The three areas bought and a first research in each tree.</summary>
    public static void Mid(SoakRun run)
    {
        var player = new ScriptedPlayer(run.Host);
        Save(player, MidResearch.Sum(n => ScriptedPlayer.Find(n).Price));
        player.Research(MidResearch);
        Buy(player);
    }

    /// <summary>All sixteen research items, the three areas, a full barn with every option, every campaign and bribe, both raises.</summary>
    public static void Late(SoakRun run)
    {
        var player = new ScriptedPlayer(run.Host);
        Save(player, ScriptedPlayer.Items.Sum(i => i.Price) + (2 * AnimalSpawnManager.CowPrice * 9));
        player.Research();
        Buy(player);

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
        player.Store.money += road + (Areas.Length * AreaForSale.Price) + Cushion;

    private static void Buy(ScriptedPlayer player)
    {
        foreach (var area in Areas)
        {
            player.Buy(area);
        }
    }
}
