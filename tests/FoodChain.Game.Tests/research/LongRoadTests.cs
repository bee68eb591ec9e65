using FoodChain.Engine;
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

        player.Research();
        Assert.All(ScriptedPlayer.Items, item => Assert.True(player.IsDone(item), item.Name));
        player.Buy("Barn");
        player.Buy("Farm");
        player.Buy("Office");

        // Nothing else has come in or gone out within the first month: the ledger is the whole story.
        Assert.Equal(16 + 3, player.Ledger.Count);
        Assert.Equal(start - 8800 - 1500, player.Store.money);

        foreach (var name in ResearchReveals.Names.Where(n => host.Find(n) is not null))
        {
            Assert.True(host.Get(name).ActiveSelf != name.EndsWith("BuyPanel", StringComparison.Ordinal), name);
        }

        Assert.True(player.Store.canRaisingCows);
        Assert.All(["RestaurantCameraButton", "BarnCameraButton", "FarmCameraButton", "OfficeCameraButton"], b => Assert.True(host.Get(b).ActiveSelf, b));
        Assert.Equal(500f, host.Get<RectTransform>("CameraPanel").SizeDelta.X);

        // Delivery: scooters drive along the street.
        Assert.True(host.Host.FindFirst<DeliverScooter>() is not null);

        // The desks: a campaign is charged with the month.
        host.TapObject("AdvertisingDesk");
        host.PressButton("TvShowButton");
        int beforeMonth = player.Store.money;
        Assert.True(host.RunUntil(() => player.Store.money != beforeMonth, 61));
        host.Frame();
        Assert.Equal(beforeMonth - 50 - 4, player.Store.money);
    }
}
