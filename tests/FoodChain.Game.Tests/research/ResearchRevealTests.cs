/*
 * Checks the scene objects that the research trees hold as reveals. One test walks the public
 * SceneObject fields of the four tree components and matches them to the running scene and to
 * RevealNames.All. The theory compares two ways to own an area, pressing its buy button and
 * calling ShowAreaAsBought, by the active flags each leaves behind. RevealsAfter runs each way in
 * a host of its own, and Built carries the scene's parts from the builder to the test.
 */
using System.Reflection;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Core;
using FoodChain.Game.Research;
using FoodChain.Game.Scenes;

namespace FoodChain.Game.Tests.Research;

/// <summary>
/// The trees get their reveals from what the areas' builders returned: a record field left out does not compile,
/// and one handed the wrong object fails here.
/// </summary>
public sealed class ResearchRevealTests
{
    [Fact]
    public void Every_reveal_is_the_object_of_its_name_in_the_built_scene_and_each_is_its_own()
    {
        using var host = GameSceneFixture.Start();
        var roots = host.Host.Roots.ToHashSet();
        var seen = new Dictionary<SceneObject, string>();
        foreach (var tree in Trees(host))
        {
            foreach (var field in tree.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance).Where(f => f.FieldType == typeof(SceneObject)))
            {
                string what = tree.GetType().Name + "." + field.Name;
                var obj = Assert.IsType<SceneObject>(field.GetValue(tree));
                Assert.Contains(obj.Root, roots);
                // The dictionary spans the four trees, so one object held by two fields fails even
                // across trees, and the message names both.
                Assert.False(seen.TryGetValue(obj, out var other), $"{what} is {other} as well");
                seen[obj] = what;
                // The research panel's frames are the items' own; every other object is revealed and named as its field.
                if (!field.Name.EndsWith("Frame", StringComparison.Ordinal))
                {
                    Assert.Equal(field.Name, obj.Name);
                }
            }
        }

        // The text after the dot is the field name. Sorting both sides makes their order
        // irrelevant, yet a missing, extra or doubled name still fails.
        Assert.Equal(RevealNames.All.Order(StringComparer.Ordinal), seen.Values.Select(v => v[(v.IndexOf('.', StringComparison.Ordinal) + 1)..]).Where(n => !n.EndsWith("Frame", StringComparison.Ordinal)).Order(StringComparer.Ordinal));
    }

    public static TheoryData<int, string> BoughtAreas => new()
    {
        { 2, "Barn" },
        { 3, "Farm" },
        { 4, "Office" },
    };

    [Theory]
    [MemberData(nameof(BoughtAreas))]
    public void Showing_an_area_as_bought_shows_what_its_lot_buys_and_charges_nothing(int area, string name)
    {
        // Setting the flag replaces the research that would otherwise have to finish before the
        // button sells the area.
        var bought = RevealsAfter(parts =>
        {
            switch (name)
            {
                case "Barn":
                    parts.Research.Barn.canBuyBarn = true;
                    break;
                case "Farm":
                    parts.Research.Farm.canBuyFarm = true;
                    break;
                default:
                    parts.Research.Office.canBuyOffice = true;
                    break;
            }
        }, host => host.PressButton("Buy" + name + "Button"), out int boughtMoney);
        var shown = RevealsAfter(_ => { }, host => Built!.ShowAreaAsBought(area), out int shownMoney);

        Assert.Equal(bought, shown);
        Assert.True(shown[name + "Place"]);
        Assert.False(shown[name + "BuyPanel"]);
        Assert.Equal(1000, shownMoney);
        Assert.Equal(1000 - 500, boughtMoney);
    }

    /// <summary>
    /// Holds the parts of the scene built last; each RevealsAfter run overwrites it, so read it
    /// only after LoadScene.
    /// </summary>
    private static GameSceneParts? Built { get; set; }

    /// <summary>
    /// Money is set after ready has run, so each way starts from exactly 1000. The flags are read
    /// one second after the action.
    /// </summary>
    private static Dictionary<string, bool> RevealsAfter(Action<GameSceneParts> ready, Action<TestHost> act, out int money)
    {
        using var host = new TestHost(GameScenes.Create(parts => Built = parts));
        host.LoadScene(GameScenes.GameIndex);
        host.Frame();
        ready(Built!);
        GameManager.Instance!.money = 1000;
        act(host);
        host.RunSeconds(1);
        money = GameManager.Instance.money;
        return RevealNames.All.ToDictionary(n => n, n => host.Get(n).ActiveSelf);
    }

    private static ResearchTree[] Trees(TestHost host) =>
        [host.Get<ResearchBarnScript>("BarnTree"), host.Get<ResearchFarmScript>("FarmTree"), host.Get<ResearchOfficeScript>("OfficeTree"), host.Get<ResearchRestaurantScript>("RestaurantTree")];
}
