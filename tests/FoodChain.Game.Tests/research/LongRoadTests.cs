using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Office;
using FoodChain.Game.Research;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;
using FoodChain.Game.Tests.Soak;

namespace FoodChain.Game.Tests.Research;

/// <summary>The whole road from a fresh game, as a player takes it: every research, every area, every feature at work.</summary>
public sealed class LongRoadTests
{
    [Fact]
    public void From_a_fresh_game_a_player_researches_all_sixteen_buys_the_three_areas_and_every_feature_works()
    {
        using var host = GameSceneFixture.Started();
        var player = new ScriptedPlayer(host);
        int start = player.Store.money;

        player.PlayToLateGame();
        Assert.All(ScriptedPlayer.Items, item => Assert.True(player.IsDone(item), item.Name));

        // Nothing else has come in or gone out meanwhile: the ledger, each step checked as it was made, is the whole story.
        Assert.Equal(16 + 3 + 1 + 6, player.Ledger.Count);
        Assert.Equal(start - 8800 - 1500 + ScriptedPlayer.LateGameTakings - (3 * 100) - 50 - (2 * 60), player.Store.money);

        foreach (var name in RevealNames.All.Where(n => host.Find(n) is not null))
        {
            Assert.True(host.Get(name).ActiveSelf != name.EndsWith("BuyPanel", StringComparison.Ordinal), name);
        }

        Assert.True(player.Store.canRaisingCows);
        Assert.All(["RestaurantCameraButton", "BarnCameraButton", "FarmCameraButton", "OfficeCameraButton"], b => Assert.True(host.Get(b).ActiveSelf, b));
        Assert.Equal(500f, host.Get<RectTransform>("CameraPanel").SizeDelta.X);

        // Delivery: scooters drive along the street.
        Assert.True(host.Host.FindFirst<DeliverScooter>() is not null);

        // Cows come from the cow farm into the barn, and the tractor brings in the feed farms' wheat.
        var barn = AnimalSpawnManager.Instance!;
        int feedGained = 0;
        int lastFeed = player.Store.animalFeed;
        for (int i = 0; i < 60 * 40 && (barn.cows.Count < 2 || feedGained < 4); i++)
        {
            player.Run(1.0 / 60);
            feedGained += Math.Max(0, player.Store.animalFeed - lastFeed);
            lastFeed = player.Store.animalFeed;
        }

        Assert.True(barn.cows.Count >= 2, $"{barn.cows.Count} cows reached the barn");
        Assert.True(feedGained >= 4, $"only {feedGained} feed was harvested");

        // The desks: a campaign is charged with the month.
        host.PressButton("OfficeCameraButton");
        player.Run(1.5);
        host.TapObject("AdvertisingDesk");
        host.PressButton("TvShowButton");
        int beforeMonth = player.Store.money;
        Assert.True(host.RunUntil(() => player.Store.money != beforeMonth, 61));
        host.Frame();
        Assert.Equal(beforeMonth - 50 - 4, player.Store.money);
    }
}
