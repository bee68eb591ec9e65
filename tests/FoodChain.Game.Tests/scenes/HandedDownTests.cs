using System.Reflection;
using FoodChain.Engine;
using FoodChain.Game.Core;
using FoodChain.Game.Graph;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Scenes;

/// <summary>The references that the game scene's builders hand down instead of a lookup at run time.</summary>
public sealed class HandedDownTests
{
    [Fact]
    public void Core_reaches_the_advert_service_the_graph_and_the_camera_areas_it_was_handed()
    {
        using var host = GameSceneFixture.Started();
        Assert.Same(AdsManager.Instance, TimeController.Instance!.ads);
        Assert.Same(LineGraphManager.Instance, TimeController.Instance.graph);
        Assert.Same(AreaManager.Instance, MoneyAnimation.Instance!.areas);
    }

    // A builder that forgets to hand one down leaves the field empty; the game would go on without its advert, graph
    // or coins and never say so.
    [Fact]
    public void Every_reference_held_through_an_interface_is_set_to_a_live_component_of_the_scene()
    {
        using var host = GameSceneFixture.Started();
        var seen = new List<string>();
        foreach (var component in host.Host.Roots.SelectMany(Everything).SelectMany(o => o.Components))
        {
            foreach (var field in component.GetType().GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic)
                .Where(f => f.FieldType.IsInterface && f.FieldType.Assembly == typeof(GameManager).Assembly))
            {
                var value = field.GetValue(component);
                string where = $"{component.GetType().Name}.{field.Name}";
                Assert.True(value is Component live && live.IsAlive(), where + " was not handed a live component");
                seen.Add(where);
            }
        }

        Assert.Equal(["MoneyAnimation.areas", "TimeController.ads", "TimeController.graph"], seen.Order(StringComparer.Ordinal));
    }

    private static IEnumerable<SceneObject> Everything(SceneObject root) => [root, .. root.Children.SelectMany(Everything)];
}
