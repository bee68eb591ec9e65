/*
 * Drives the four research trees through their item methods and checks price, lock order, fill
 * time and what each completion shows. The Trees table describes the items, and the theories walk
 * it by tree name, while the single facts cover free research, hidden trees, parallel fills and
 * buying areas. Each test makes its own ResearchFixture, starts items directly on the tree
 * components and moves time on with Finish or RunSeconds. The farm tree stays locked until the
 * first barn item completes, so tests that need the farm research the barn first.
 */
using FoodChain.Engine;
using FoodChain.Game.Research;
using MapType = FoodChain.Game.Shell.GameTutorialManager.MapType;

namespace FoodChain.Game.Tests.Research;

public sealed class ResearchTreeTests
{
    /// <summary>One item: how to reach its button, how to start it, its frame, and what its completion shows.</summary>
    public sealed record Step(string Item, Func<ResearchPanelParts, Button?> Button, Action<ResearchPanelParts> Start, int Price, string[] Reveals);

    /// <summary>
    /// The order in each array is the order in which items unlock, and the tests depend on it. Item
    /// is also part of a scene path built by Frame, so it must keep the scene's spelling. An empty
    /// Reveals means that the item's completion must leave the tree's listed reveals as they were.
    /// </summary>
    private static readonly Dictionary<string, Step[]> Trees = new()
    {
        ["barn"] =
        [
            new("Barn", r => r.Barn.BarnButton, r => r.Barn.Barn(), 200, ["FeedResource"]),
            new("GarbageWaste", r => r.Barn.GarbageWasteButton, r => r.Barn.GarbageWaste(), 400, ["GarbageWastePanel"]),
            new("Veterinary", r => r.Barn.VeterinaryButton, r => r.Barn.Veretirany(), 600, ["VeterinaryPanel"]),
            new("Hormone", r => r.Barn.HormoneButton, r => r.Barn.Hormone(), 1000, ["HormonePanel"]),
        ],
        ["farm"] =
        [
            new("Farm", r => r.Farm.FarmButton, r => r.Farm.Farm(), 200, []),
            new("Fertilizer", r => r.Farm.FertilizerButton, r => r.Farm.Fertilizer(), 400, ["FertilizerPanel"]),
            new("ModifiyGenetics", r => r.Farm.ModifiyGeneticsButton, r => r.Farm.ModifiyGenetics(), 600, ["ModifiyGeneticsPanel"]),
            new("RaisingCows", r => r.Farm.RaisingCowsButton, r => r.Farm.RaisingCows(), 1000, []),
        ],
        ["office"] =
        [
            new("Office", r => r.Office.OfficeButton, r => r.Office.Office(), 200, []),
            new("SalaryAdjust", r => r.Office.SalaryAdjustButton, r => r.Office.SalaryAdjust(), 400, ["SalaryAdjustPanel"]),
            new("Ads", r => r.Office.AdsButton, r => r.Office.Ads(), 600, ["AdsZone"]),
            new("Bribe", r => r.Office.BribeButton, r => r.Office.Bribe(), 1000, ["BribeZone"]),
        ],
        ["restaurant"] =
        [
            new("MoreStand", r => r.Restaurant.MoreStandButton, r => r.Restaurant.MoreStand(), 200, ["BuyCounterButton"]),
            new("Delivery", r => r.Restaurant.DeliveryButton, r => r.Restaurant.Delivery(), 400, ["DeliberyZone"]),
            new("Workers", r => r.Restaurant.WorkersEventButton, r => r.Restaurant.WorkersEvent(), 600, []),
            new("BurgerArge", r => r.Restaurant.BurgerArgeButton, r => r.Restaurant.BurgerArge(), 1000, ["BurgerArgePanel"]),
        ],
    };

    public static TheoryData<string> TreeNames => [.. Trees.Keys];

    [Theory]
    [MemberData(nameof(TreeNames))]
    public void Each_item_is_paid_runs_once_and_its_completion_opens_the_next_and_shows_its_features(string tree)
    {
        // A whole tree costs 200 + 400 + 600 + 1000 = 2200, and the farm run adds 200 for the
        // barn, so 5000 keeps the balance positive throughout.
        using var f = new ResearchFixture(money: 5000);
        var r = f.Research;
        if (tree == "farm")
        {
            // The farm tree opens with the barn.
            Assert.False(r.Farm.FarmButton!.Interactable);
            r.Barn.Barn();
            f.Finish();
        }

        var steps = Trees[tree];
        var allReveals = steps.SelectMany(s => s.Reveals).ToArray();
        // Read after the barn detour, so the farm run counts down from 4800 and the others from
        // 5000.
        int money = f.Store.money;
        for (int i = 0; i < steps.Length; i++)
        {
            var step = steps[i];
            Assert.True(step.Button(r)!.Interactable, step.Item + " available");
            // Checks the items after the current one, not just its neighbour, so an unlock that
            // skips ahead is caught.
            for (int later = i + 1; later < steps.Length; later++)
            {
                Assert.False(steps[later].Button(r)!.Interactable, steps[later].Item + " locked while " + step.Item + " is next");
            }

            // Without clearing, sounds from the previous item would break the exact comparison
            // after the start.
            f.Host.Audio.Played.Clear();
            step.Start(r);
            money -= step.Price;
            Assert.Equal(money, f.Store.money);
            // The button locks as soon as the item starts, not when it completes.
            Assert.False(step.Button(r)!.Interactable);
            Assert.Equal(["ResearchSelect"], f.Host.Audio.Played);

            // The fill takes five seconds: 4.9 stops just short of the end, and the further 0.2
            // passes it.
            f.Host.RunSeconds(4.9);
            Assert.All(step.Reveals, n => Assert.False(f.Revealed(n).ActiveSelf, n + " before the fill ends"));
            f.Host.RunSeconds(0.2);
            Assert.Contains("ResearchComplate001", f.Host.Audio.Played);
            Assert.True(ParticlesOf(r, tree)!.IsPlaying);
            // The reveals of the whole tree are compared, not just this item's. After the second
            // barn item, FeedResource and GarbageWastePanel must show while VeterinaryPanel and
            // HormonePanel stay hidden.
            var revealedSoFar = steps.Take(i + 1).SelectMany(s => s.Reveals).ToHashSet();
            Assert.All(allReveals, n => Assert.Equal(revealedSoFar.Contains(n), f.Revealed(n).ActiveSelf));
            // The last item has no successor to unlock.
            if (i + 1 < steps.Length)
            {
                Assert.True(steps[i + 1].Button(r)!.Interactable);
                Assert.True(f.Host.Get(ResearchPanelBuilder.PanelName).Find(Frame(tree, steps[i + 1].Item))!.ActiveSelf);
            }

            // A done item cannot be started again.
            Assert.False(step.Button(r)!.Click());
        }

        // The balance has not moved since the last start, so completions charge nothing.
        Assert.Equal(money, f.Store.money);
        // The effect was still playing about 0.1 seconds after completion and must have stopped
        // 1.5 seconds later.
        f.Host.RunSeconds(1.5);
        Assert.False(ParticlesOf(r, tree)!.IsPlaying);
    }

    [Fact]
    public void At_start_only_barn_office_and_more_stands_can_be_started_and_every_reveal_is_hidden()
    {
        using var f = new ResearchFixture();
        // The query walks the table from top to bottom, so the expected names stand in table
        // order. No farm item appears because that tree waits for the barn.
        var open = Trees.Values.SelectMany(s => s).Where(s => s.Button(f.Research)!.Interactable).Select(s => s.Item);
        Assert.Equal(["Barn", "Office", "MoreStand"], open);
        foreach (var name in RevealNames.All)
        {
            // Only the three buy panels are visible at the start. BuyCounterButton and
            // BuyExtraSlotButton begin with Buy but do not end in BuyPanel, so they must be
            // hidden.
            Assert.Equal(name.EndsWith("BuyPanel", StringComparison.Ordinal), f.Revealed(name).ActiveSelf);
        }

        Assert.False(f.Store.canRaisingCows);
        Assert.False(f.Research.Barn.canBuyBarn || f.Research.Farm.canBuyFarm || f.Research.Office.canBuyOffice);
    }

    public static TheoryData<string, MapType> FirstItems => new()
    {
        { "barn", MapType.barn },
        { "farm", MapType.farm },
        { "office", MapType.office },
    };

    [Theory]
    [MemberData(nameof(FirstItems))]
    public void The_first_item_of_an_area_shows_its_map_button_and_lets_the_area_be_bought(string tree, MapType map)
    {
        using var f = new ResearchFixture();
        var r = f.Research;
        if (tree == "farm")
        {
            r.Barn.Barn();
            f.Finish();
        }

        Trees[tree][0].Start(r);
        f.Finish();

        Assert.True(MapButton(f, map).ActiveSelf);
        // The farm case has also finished the barn, so two map buttons are showing and the panel
        // is 120 wider than the 260 it has with one.
        Assert.Equal(tree == "farm" ? 380f : 260f, f.Host.Get<RectTransform>("CameraPanel").SizeDelta.X);
        Assert.True(tree switch
        {
            "barn" => r.Barn.canBuyBarn,
            "farm" => r.Farm.canBuyFarm,
            _ => r.Office.canBuyOffice,
        });
    }

    [Fact]
    public void Raising_cows_with_300_money_is_charged_1000_and_allows_cow_farms_after_5_seconds()
    {
        // The four items that lead to RaisingCows cost 200 + 200 + 400 + 600 = 1400, which the
        // starting money must cover before it is cut to 300.
        using var f = new ResearchFixture(money: 5000);
        var farm = f.Research.Farm;
        f.Research.Barn.Barn();
        f.Finish();
        farm.Farm();
        f.Finish();
        farm.Fertilizer();
        f.Finish();
        farm.ModifiyGenetics();
        f.Finish();
        f.Store.money = 300;

        farm.RaisingCows();

        // The price is taken in full at the start, 300 - 1000 = -700, although the effect only
        // comes when the fill ends.
        Assert.Equal(-700, f.Store.money);
        f.Host.RunSeconds(4.9);
        Assert.False(f.Store.canRaisingCows);
        f.Host.RunSeconds(0.2);
        Assert.True(f.Store.canRaisingCows);
    }

    [Fact]
    public void A_free_research_is_used_by_the_next_item_of_any_tree_and_the_one_after_is_charged()
    {
        using var f = new ResearchFixture();
        // The advert has to be loaded before the press; without one the button does nothing, as a
        // later test shows.
        f.LoadAdvert();
        f.Host.PressButton(ResearchPanelBuilder.FreeResearchButtonName);
        Assert.True(f.Ads.adWatchedResearch);
        Assert.Equal("1 free search", f.Research.FreeResearchLabel.Text);

        f.Research.Office.Office();
        // Office normally costs 200, so an untouched 1000 shows that the free research paid for
        // it. The flag and the label go back at the start of the item, not at its completion.
        Assert.Equal(1000, f.Store.money);
        Assert.False(f.Ads.adWatchedResearch);
        Assert.Equal("Get free Research", f.Research.FreeResearchLabel.Text);

        f.Research.Restaurant.MoreStand();
        // The free research was used up in another tree, so this item takes its usual 200 from
        // 1000.
        Assert.Equal(800, f.Store.money);
    }

    [Fact]
    public void A_free_research_pending_makes_the_hormone_free()
    {
        using var f = new ResearchFixture(money: 5000);
        var barn = f.Research.Barn;
        barn.Barn();
        f.Finish();
        barn.GarbageWaste();
        f.Finish();
        barn.Veretirany();
        f.Finish();
        f.LoadAdvert();
        // Called directly instead of through the button, and only after the three paid items, so
        // that none of them uses up the free research.
        f.Ads.ShowRewardedResearch();
        int before = f.Store.money;

        barn.Hormone();
        f.Finish();

        // Hormone would have cost 1000. Comparing after Finish also rules out a charge made when
        // the item completes.
        Assert.Equal(before, f.Store.money);
        Assert.Equal("Get free Research", f.Research.FreeResearchLabel.Text);
        Assert.True(f.Revealed("HormonePanel").ActiveSelf);
    }

    [Fact]
    public void Without_an_advert_the_free_research_button_changes_nothing()
    {
        using var f = new ResearchFixture();
        f.Host.PressButton(ResearchPanelBuilder.FreeResearchButtonName);
        Assert.False(f.Ads.adWatchedResearch);
        Assert.Equal("Get free Research", f.Research.FreeResearchLabel.Text);
        f.Research.Barn.Barn();
        // The barn is charged its full 200, which proves that the press left no hidden free
        // research behind.
        Assert.Equal(800, f.Store.money);
    }

    [Fact]
    public void A_tree_hidden_while_filling_never_completes_its_item()
    {
        using var f = new ResearchFixture();
        var office = f.Research.Office;
        office.Office();
        f.Host.RunSeconds(2);
        // Hiding the tree's object in mid-fill stops the fill for good; showing it again does not
        // resume it.
        office.Object.SetActive(false);
        f.Host.RunSeconds(6);
        office.Object.SetActive(true);
        f.Host.RunSeconds(6);

        Assert.False(office.canBuyOffice);
        // The item remains started but unfinished: its own button stays locked, and so does the
        // next item's.
        Assert.False(office.OfficeButton!.Interactable);
        Assert.False(office.SalaryAdjustButton!.Interactable);
        Assert.False(f.Host.Get("OfficeCameraButton").ActiveSelf);
        // Two of the five seconds had passed when the tree was hidden, so the image stays at about
        // 2 / 5 = 0.4.
        Assert.InRange(office.OfficeloadingImage!.FillAmount, 0.3f, 0.5f);
    }

    [Fact]
    public void Items_of_different_trees_fill_side_by_side()
    {
        using var f = new ResearchFixture();
        f.Research.Barn.Barn();
        f.Host.RunSeconds(2);
        f.Research.Office.Office();
        f.Research.Restaurant.MoreStand();
        // The barn has now filled for 2 + 3.1 = 5.1 seconds and is done, while the other two have
        // filled for only 3.1 and finish during the next two seconds.
        f.Host.RunSeconds(3.1);
        Assert.True(f.Research.Barn.canBuyBarn);
        Assert.False(f.Research.Office.canBuyOffice);
        f.Host.RunSeconds(2);
        Assert.True(f.Research.Office.canBuyOffice);
        Assert.True(f.Revealed("BuyCounterButton").ActiveSelf);
        // Three first items at 200 each were charged, with no extra cost for running at once.
        Assert.Equal(1000 - 600, f.Store.money);
    }

    public static TheoryData<string> Areas => ["barn", "farm", "office"];

    [Theory]
    [MemberData(nameof(Areas))]
    public void An_area_is_bought_for_500_only_once_researched(string area)
    {
        using var f = new ResearchFixture();
        var r = f.Research;
        Action buy = area switch
        {
            "barn" => r.Barn.BuyBarn,
            "farm" => r.Farm.BuyFarm,
            _ => r.Office.BuyOffice,
        };
        // Capitalises the first letter, so "barn" gives "BarnBuyPanel" and "BarnPlace", the names
        // listed in RevealNames.
        string panel = char.ToUpperInvariant(area[0]) + area[1..] + "BuyPanel";
        string place = char.ToUpperInvariant(area[0]) + area[1..] + "Place";

        // The first attempt comes before any research and must only log a refusal: no charge, and
        // the panel and the place keep their state.
        buy();
        Assert.True(f.Host.LogSink.Contains("Cant buy notification"));
        Assert.Equal(1000, f.Store.money);
        Assert.True(f.Revealed(panel).ActiveSelf);
        Assert.False(f.Revealed(place).ActiveSelf);

        if (area == "farm")
        {
            r.Barn.Barn();
            f.Finish();
        }

        Trees[area][0].Start(r);
        f.Finish();
        // Read after the research is paid, so the comparison covers the purchase alone: 800 for
        // barn and office, 600 for the farm, which needed two items.
        int money = f.Store.money;
        buy();

        Assert.Equal(money - 500, f.Store.money);
        Assert.False(f.Revealed(panel).ActiveSelf);
        Assert.True(f.Revealed(place).ActiveSelf);
        // Buying the barn also brings up the extra slot button; the farm and the office must leave
        // it hidden.
        Assert.Equal(area == "barn", f.Revealed("BuyExtraSlotButton").ActiveSelf);
    }

    [Fact]
    public void Research_and_area_purchases_take_the_balance_below_zero_without_a_check()
    {
        using var f = new ResearchFixture(money: 100);
        f.Research.Office.Office();
        f.Finish();
        f.Research.Office.BuyOffice();
        // Ends at -600: neither the item nor the area is refused for lack of money.
        Assert.Equal(100 - 200 - 500, f.Store.money);
        Assert.True(f.Revealed("OfficePlace").ActiveSelf);
    }

    /// <summary>
    /// Any name other than the first three falls to the restaurant, so a tree added to Trees needs
    /// its own case here.
    /// </summary>
    private static ParticleEffect? ParticlesOf(ResearchPanelParts r, string tree) => tree switch
    {
        "barn" => r.Barn.particleEffect,
        "farm" => r.Farm.particleEffect,
        "office" => r.Office.particleEffect,
        _ => r.Restaurant.particleEffect,
    };

    /// <summary>
    /// Builds a path relative to the research panel: "farm" and "Fertilizer" give
    /// "FarmTree/FertilizerItem/Frame".
    /// </summary>
    private static string Frame(string tree, string item)
    {
        string row = char.ToUpperInvariant(tree[0]) + tree[1..] + "Tree";
        string card = item + "Item";
        return row + "/" + card + "/Frame";
    }

    private static SceneObject MapButton(ResearchFixture f, MapType map) => map switch
    {
        MapType.barn => f.Host.Get("BarnCameraButton"),
        MapType.farm => f.Host.Get("FarmCameraButton"),
        _ => f.Host.Get("OfficeCameraButton"),
    };
}
