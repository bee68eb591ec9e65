/*
 * Checks the life of the wheat on a feed farm: growing, harvest by the tractor, the hop, regrowth
 * and the two upgrades. FeedFarm builds a farm and returns its field, Ripen waits until the plants
 * can be collected, and Pass moves a hand-made tractor over one plant and away again. A harvest is
 * seen through the store's feed, the sound and the log. Other tests call Collect directly and
 * follow the plant's position as game time is run, paused and resumed.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Farms;

namespace FoodChain.Game.Tests.Farms;

public sealed class WheatTests
{
    /// <summary>
    /// The only plot stands at x -7.5, z 7.5, so a tractor parked here touches no plant.
    /// </summary>
    private static readonly Vector3 Away = new(0, 0, -200);

    /// <summary>A bare tractor: the tag and a trigger box, moved by hand.</summary>
    private static SceneObject Tractor(string tag = Wheat.TractorTag)
    {
        var obj = new SceneObject("TestTractor") { Tag = tag };
        obj.AddComponent(new Collider { IsTrigger = true, Size = new Vector3(1, 2, 1) });
        obj.Transform.Position = Away;
        return obj;
    }

    /// <summary>
    /// One frame over the plant and one frame away. Leaving matters: each call is then a new entry
    /// into the plant's trigger, so the same plant can be passed again later.
    /// </summary>
    private static void Pass(FarmFixture farm, SceneObject tractor, Wheat wheat)
    {
        tractor.Transform.Position = wheat.Transform.Position;
        farm.Host.Frame();
        tractor.Transform.Position = Away;
        farm.Host.Frame();
    }

    /// <summary>
    /// Returns as soon as the farm shows, when its plants have only begun to grow. The caller must
    /// dispose the farm.
    /// </summary>
    private static (FarmFixture Farm, FarmArea Field) FeedFarm()
    {
        var farm = FarmFixture.Start();
        farm.Build(farm.Plot(), cowFarm: false);
        return (farm, FarmFixture.FeedArea(farm.Plot()));
    }

    /// <summary>
    /// Fertilizer halves the growth time but not the fixed one-second wait after a harvest, which
    /// is why the test adds 1 to either growth value.
    /// </summary>
    [Theory]
    [InlineData(false, FarmModels.WheatGrowSeconds)]
    [InlineData(true, FarmModels.WheatGrowSeconds / 2)]
    public void A_plant_ripens_is_harvested_by_the_tractor_and_ripens_again_a_second_plus_its_growth_later(bool fertilizer, float growth)
    {
        var (farm, field) = FeedFarm();
        using var _ = farm;
        var wheat = field.wheatScripts[0];
        field.Fertilizer = fertilizer;
        Assert.False(wheat.isCollectible);

        var tractor = Tractor();
        // A pass over an unripe plant must yield nothing.
        Pass(farm, tractor, wheat);
        Assert.Equal(0, farm.Store.animalFeed);

        farm.Ripen(field);
        Assert.True(wheat.harvestEffect!.IsPlaying);
        // Cleared after ripening, so the single expected sound can only come from the next pass.
        farm.Host.Audio.Played.Clear();
        farm.Host.LogSink.Clear();
        Pass(farm, tractor, wheat);
        Assert.Equal(1, farm.Store.animalFeed);
        Assert.False(wheat.isCollectible);
        Assert.False(wheat.harvestEffect.IsPlaying);
        Assert.Equal([Wheat.HarvestSound], farm.Host.Audio.Played);
        Assert.Contains(new LogEntry(LogLevel.Debug, "Buğday toplandı!"), farm.Host.LogSink.Entries);

        // Looks a tenth of a second before the plant is due and then a tenth after it, so ripening
        // both too early and too late would fail.
        farm.Host.RunSeconds(1 + growth - 0.1);
        Assert.False(wheat.isCollectible);
        farm.Host.RunSeconds(0.2);
        Assert.True(wheat.isCollectible);
        Pass(farm, tractor, wheat);
        Assert.Equal(2, farm.Store.animalFeed);
    }

    [Fact]
    public void Fertilizer_doubles_every_plant_animator_and_switching_it_off_gives_exactly_one_again()
    {
        var (farm, field) = FeedFarm();
        using var _ = farm;
        field.FertilizerButton();
        Assert.True(field.Fertilizer);
        // Exact values are compared, so a speed that was multiplied again on each switch instead
        // of being set would be caught.
        Assert.All(field.wheatAnimators, a => Assert.Equal(2f, a.Speed));
        field.FertilizerButton();
        Assert.False(field.fertilizer);
        Assert.All(field.wheatAnimators, a => Assert.Equal(1f, a.Speed));
    }

    [Fact]
    public void Genetics_changes_the_look_at_once_and_doubles_the_yield_of_the_plants_in_its_list_only()
    {
        var (farm, field) = FeedFarm();
        using var _ = farm;
        var listed = field.wheatScripts[0];
        var unlisted = field.wheatScripts[1];
        // Taken off the list but left standing in the field, so it can still be harvested and
        // shows what a plant without the upgrade yields.
        field.wheatScripts.Remove(unlisted);

        field.ModifyGenetics = true;
        Assert.Same(field.modifiedMaterial, listed.wheatRenderer!.Material);
        Assert.Same(field.defaultMaterial, unlisted.wheatRenderer!.Material);
        Assert.Contains(new LogEntry(LogLevel.Debug, $"WheatAmmount set to: 2 for wheat {listed.Object.Name}"), farm.Host.LogSink.Entries);

        // Ripen looks only at the list and does not wait for the removed plant. That one is ripe
        // too, because both began growing together at the same speed.
        farm.Ripen(field);
        var tractor = Tractor();
        Pass(farm, tractor, listed);
        // The listed plant gives 2 and the unlisted one then adds 1, which makes 3.
        Assert.Equal(2, farm.Store.animalFeed);
        Pass(farm, tractor, unlisted);
        Assert.Equal(3, farm.Store.animalFeed);

        field.ModifyGeneticsButton();
        Assert.False(field.modifyGenetics);
        Assert.Equal(1, listed.WheatAmmount);
        Assert.Same(field.defaultMaterial, listed.wheatRenderer.Material);
    }

    [Fact]
    public void A_missing_plant_in_the_genetics_list_is_warned_about_and_the_others_still_change()
    {
        var (farm, field) = FeedFarm();
        using var _ = farm;
        // Put first, so the loop has to get past the gap to reach any real plant; index 1 is then
        // the first of them.
        field.wheatScripts.Insert(0, null!);
        field.SetModifyGenetics(true);
        Assert.Contains(farm.Host.LogSink.Entries, e => e is { Level: LogLevel.Warning, Message: "Null reference in wheatScripts!" });
        Assert.Equal(2, field.wheatScripts[1].WheatAmmount);
    }

    [Fact]
    public void Only_the_tractor_harvests()
    {
        var (farm, field) = FeedFarm();
        using var _ = farm;
        farm.Ripen(field);
        // Has the same trigger box and path as the real tractor, with only the tag changed, so the
        // tag alone decides.
        Pass(farm, Tractor("Untagged"), field.wheatScripts[0]);
        Assert.Equal(0, farm.Store.animalFeed);
        Assert.True(field.wheatScripts[0].isCollectible);
    }

    [Fact]
    public void The_hop_rises_three_up_and_three_along_z_and_ends_exactly_on_the_start_pausing_at_time_scale_zero()
    {
        var (farm, field) = FeedFarm();
        using var _ = farm;
        var wheat = field.wheatScripts[0];
        var start = wheat.Transform.Position;
        farm.Ripen(field);

        wheat.Collect();
        Assert.Equal(start, wheat.Transform.Position);
        // About half of the rise, so 1.5 of the 3 units is expected both upwards and along z.
        farm.Host.RunSeconds(0.25);
        var mid = wheat.Transform.Position;
        Assert.Equal(start.X, mid.X, 4);
        Assert.InRange(mid.Y - start.Y, 1.2f, 1.8f);
        Assert.InRange(mid.Z - start.Z, 1.2f, 1.8f);

        // Paused: neither the hop nor the regrowth wait moves on (the first paused frame shows the step already taken).
        GameTime.Scale = 0f;
        farm.Host.Frame();
        mid = wheat.Transform.Position;
        farm.Host.RunSeconds(5);
        Assert.Equal(mid, wheat.Transform.Position);
        GameTime.Scale = 1f;
        // The hop has now run for about 0.55 seconds without the pause, which puts it near its
        // top. Had it moved on while paused, it would be over.
        farm.Host.RunSeconds(0.3);
        Assert.InRange(wheat.Transform.Position.Y - start.Y, 2.5f, 3f);

        // About 1.15 seconds in all, past the end of the hop. Comparing growth to one decimal
        // allows for the little that has grown since the one-second wait ended.
        farm.Host.RunSeconds(0.6);
        Assert.Equal(start, wheat.Transform.Position);
        Assert.False(wheat.IsHopping);
        Assert.Equal(0f, wheat.GetComponent<WheatGrowAnimation>()!.Growth, 1);
        farm.Host.RunSeconds(1);
        Assert.InRange(wheat.GetComponent<WheatGrowAnimation>()!.Growth, 0.01f, 0.2f);
    }

    [Fact]
    public void A_plant_harvested_or_hidden_in_mid_hop_always_returns_to_its_own_spot()
    {
        var (farm, field) = FeedFarm();
        using var _ = farm;
        var wheat = field.wheatScripts[0];
        var start = wheat.Transform.Position;
        wheat.Collect();
        farm.Host.RunSeconds(0.4);
        // Collected again while off its spot. The plant must go back first, or the new hop would
        // start from the raised position and end there.
        wheat.Collect();
        Assert.Equal(start, wheat.Transform.Position);
        farm.Host.RunSeconds(1.2);
        Assert.Equal(start, wheat.Transform.Position);

        wheat.Collect();
        farm.Host.RunSeconds(0.3);
        // Hiding the farm cuts the hop short, so the plant has to be put back at that moment and
        // not when it is shown again.
        farm.Plot().FeedFarm!.SetActive(false);
        Assert.Equal(start, wheat.Transform.Position);
        farm.Plot().FeedFarm!.SetActive(true);
        farm.Host.RunSeconds(1);
        Assert.Equal(start, wheat.Transform.Position);
    }

    [Fact]
    public void A_feed_farm_shown_again_grows_its_plants_from_the_start_and_keeps_its_upgrades()
    {
        var (farm, field) = FeedFarm();
        using var _ = farm;
        field.ModifyGenetics = true;
        field.Fertilizer = true;
        farm.Plot().FeedFarm!.SetActive(false);
        farm.Plot().FeedFarm!.SetActive(true);
        Assert.True(field.modifyGenetics && field.fertilizer);
        // No frame runs after the farm is shown again, so the doubled speed must be restored on
        // showing and the growth state must stand exactly at its start.
        Assert.All(field.wheatAnimators, a => Assert.Equal(2f, a.Speed));
        Assert.All(field.wheatAnimators, a => Assert.Equal(Wheat.GrowState, a.CurrentState));
        Assert.All(field.wheatAnimators, a => Assert.Equal(0f, a.StateTime));
    }
}
