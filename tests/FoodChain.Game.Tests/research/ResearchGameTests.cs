/*
 * Checks research inside the full game scene, where the real areas, dialogues and store take part.
 * The tests cover the state of a new game, the delay between a finished item and its dialogue, the
 * path from researching the barn to owning it, and the replay hash's view of research state. Some
 * start research by calling the tree's method, others press and tap the buttons as a player would.
 */
using FoodChain.Engine;
using FoodChain.Game.Research;
using FoodChain.Game.Shell;
using FoodChain.Game.Tests.Soak;

namespace FoodChain.Game.Tests.Research;

/// <summary>Research in the real game scene: a new game is the restaurant alone, and research opens the rest.</summary>
public sealed class ResearchGameTests
{
    // Reveals whose features are still to be built in the scene; each comes off this list as it lands.
    private static readonly string[] NotYetInTheScene = [];

    [Fact]
    public void A_new_game_shows_the_restaurant_alone_with_the_other_areas_for_sale()
    {
        using var host = GameSceneFixture.Started();

        foreach (var area in new[] { "Barn", "Farm", "Office" })
        {
            // The place is hidden by its own flag, while the buy panel has to be visible through
            // all its parents, since a hidden parent would keep it off the screen.
            Assert.False(host.Get(area + "Place").ActiveSelf);
            Assert.True(host.Get(area + "BuyPanel").ActiveInHierarchy);
        }

        Assert.True(host.Get("Restaurant").ActiveInHierarchy);
        Assert.Null(host.Find("OfficeButton"));
        Assert.True(host.Get<Button>(ResearchPanelBuilder.HudButtonName).Interactable);
        // With an empty list this demands that each reveal name is found in the scene; a name
        // added without its object fails here.
        Assert.Equal(NotYetInTheScene, RevealNames.All.Where(n => host.Find(n) is null));
        foreach (var name in RevealNames.All.Where(n => host.Find(n) is not null && !n.EndsWith("BuyPanel", StringComparison.Ordinal)))
        {
            Assert.False(host.Get(name).ActiveSelf, name + " is hidden until researched");
        }
    }

    [Fact]
    public void More_stands_opens_its_dialogue_on_the_next_frame_and_the_game_pauses()
    {
        using var host = GameSceneFixture.Started();
        var restaurant = host.Get<ResearchRestaurantScript>("RestaurantTree");
        restaurant.MoreStand();

        Assert.True(host.RunUntil(() => restaurant.DeliveryButton!.Interactable, 6));
        // Checked in the very frame in which the next item unlocks: the item is finished, but its
        // dialogue is not open yet.
        Assert.Null(UIManager.Instance!.CurrentDialogName);
        host.Frame();
        Assert.Equal(ResearchRestaurantScript.MoreStandDialog, UIManager.Instance.CurrentDialogName);
        // Host time goes on while game time stops, so half a second is enough to see the scale
        // reach 0.
        host.RunSeconds(0.5);
        Assert.Equal(0f, GameTime.Scale);
        Assert.True(host.Get("BuyCounterButton").ActiveSelf);
    }

    [Fact]
    public void The_barn_researched_and_bought_is_shown_and_paid_in_the_scene()
    {
        using var host = GameSceneFixture.Started();
        var store = FoodChain.Game.Core.GameManager.Instance!;
        var barn = host.Get<ResearchBarnScript>("BarnTree");
        int before = store.money;

        host.PressButton(ResearchPanelBuilder.HudButtonName);
        // Lets the opening animation finish, because the card can be tapped where it is drawn once
        // the panel has its full size.
        host.RunSeconds(0.4);
        host.TapUi("BarnItem");
        // A little more than the 5 seconds the fill takes. The barn's map button comes with the
        // research, before anything is bought.
        host.RunSeconds(5.2);
        Assert.True(host.Get("BarnCameraButton").ActiveSelf);
        host.PressButton("BuyBarnButton");
        host.RunSeconds(1);

        Assert.True(host.Get("BarnPlace").ActiveSelf);
        Assert.False(host.Get("BarnBuyPanel").ActiveSelf);
        Assert.True(host.Get("FeedResource").ActiveInHierarchy);
        Assert.True(barn.canBuyBarn);
        // The 700 is made up of 200 for the research and 500 for the barn itself.
        Assert.Equal(before - 700, store.money);
    }

    [Fact]
    public void The_replay_hash_covers_the_panel_the_fills_and_the_free_research()
    {
        using var host = GameSceneFixture.Started();
        var before = StateHash.Describe(host.Host);

        // Three separate changes, one for each line looked for below: the panel's open flag, a
        // running fill and the free-research flag, which is set directly without showing an
        // advert.
        ResearchScript.Instance!.TogglePanelPosition();
        host.Get<ResearchBarnScript>("BarnTree").Barn();
        AdsManager.Instance!.adWatchedResearch = true;
        host.RunSeconds(1);
        var after = StateHash.Describe(host.Host);
        // Except keeps the lines that were not there before, so a field whose value changed turns
        // up with its new value.
        var changed = after.Except(before).ToList();

        Assert.Contains(changed, l => l.Contains("| ResearchScript | isActive |", StringComparison.Ordinal));
        Assert.Contains(changed, l => l.Contains("BarnItem/Button/Loading | Image | fillAmount |", StringComparison.Ordinal));
        Assert.Contains(changed, l => l.Contains("| AdsManager | adWatchedResearch |", StringComparison.Ordinal));
    }
}
