/*
 * Follows single cows from purchase to each way out: slaughter when full, death by hunger, or a
 * kick from the player. Time is run to just before and just after a deadline, so a test fails if a
 * step comes early or late. Sickness depends on random draws, which ScriptedRandom replaces in the
 * order the cows ask for them. Whatever the way out, the tests check that the manager's list, the
 * sick count, the worker's count and the meat still agree. Later tests cover endings that overlap,
 * pauses and scene changes.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Core;
using FoodChain.Game.Kit;
using FoodChain.Game.Shell;
using static FoodChain.Game.Tests.Barn.BarnFixture;

namespace FoodChain.Game.Tests.Barn;

public sealed class CowLifeTests
{
    /// <summary>
    /// Hormone raises the meat from 10 to 15 and leaves the feed alone. Garbage halves the feed per
    /// meal, so nine meals take 9 instead of 18, and leaves the meat alone.
    /// </summary>
    [Theory]
    [InlineData(false, false, 10, 18)]
    [InlineData(true, false, 15, 18)]
    [InlineData(false, true, 10, 9)]
    [InlineData(true, true, 15, 9)]
    public void A_fed_cow_eats_nine_meals_grows_and_becomes_meat_at_about_126_seconds(bool hormone, bool garbage, int meat, int feedTaken)
    {
        using var host = Started(new BarnOptions { Feed = 1000 });
        BarnManager.hormone = hormone;
        BarnManager.garbageWaste = garbage;
        var cow = BuyCows(1)[0];
        int perMeal = garbage ? 1 : 2;

        host.RunSeconds(0.5);
        Assert.Equal(0.75f, cow.Transform.LocalScale.X, 2);

        // Meals about every 14 s, each leaving fullness at about 5 + 0.6 k.
        for (int k = 1; k <= 8; k++)
        {
            // The result is not asserted here; a meal that fails to come within 15 s shows up in
            // the time range checked next.
            host.RunUntil(() => Store.animalFeed == 1000 - (k * perMeal), 15);
            Assert.InRange(GameTime.Time, (14 * k) - 0.1, (14 * k) + 0.2);
            // Hunger between two meals takes back part of what a meal gives, leaving a net gain of
            // 0.6. The first meal leaves 5.6 and the eighth 9.8, so it takes a ninth to pass 10.
            Assert.Equal(5 + (0.6 * k), cow.EatenFood, 1);

            // The cow is sized before it eats, so the meal shows in the next frame.
            host.Frame();
            Assert.Equal(CowInBarn.ScaleFor(cow.EatenFood), cow.Transform.LocalScale.X, 3);
        }

        // The ninth meal, at about 9 x 14 = 126 s, starts the slaughter.
        Assert.True(host.RunUntil(() => cow.GetComponent<Animator>()!.TriggerCount(CowInBarn.CutTrigger) == 1, 15));
        Assert.InRange(GameTime.Time, 125.9, 126.2);
        host.Frame();
        Assert.Equal(1.2f, cow.Transform.LocalScale.X, 3);
        // Meat is not paid when the animation starts but when the wait of 1.6 s ends and the cow
        // leaves.
        Assert.Equal(0, Store.meat);

        // Together with the frame above, 1.5 s stays just under the 1.6 s wait and the further
        // 0.15 s passes it.
        host.RunSeconds(1.5);
        Assert.True(cow.IsAlive());
        host.RunSeconds(0.15);
        Assert.False(cow.IsAlive());
        Assert.Equal(meat, Store.meat);
        Assert.Equal(1000 - feedTaken, Store.animalFeed);
        Assert.Empty(BarnManager.cows);
        Assert.Equal(0, Worker.cowCount);
    }

    [Fact]
    public void A_starving_cow_shrinks_dies_at_50_seconds_and_is_gone_15_6_seconds_later_without_meat()
    {
        using var host = Started();
        var cow = BuyCows(1)[0];
        var animator = cow.GetComponent<Animator>()!;
        // 49.9 s and then 0.2 s more bracket the death at 50 s.
        host.RunSeconds(49.9);
        Assert.Equal(0, animator.TriggerCount(CowInBarn.DeadTrigger));
        Assert.Equal(0.3f, cow.Transform.LocalScale.X, 2);

        host.RunSeconds(0.2);
        Assert.Equal(1, animator.TriggerCount(CowInBarn.DeadTrigger));
        Assert.Equal(CowAnimation.DeadState, cow.GetComponent<CowAnimation>()!.Leaving);
        Assert.Equal(0.3f, cow.Transform.LocalScale.X, 3);

        // The body lies for 15.6 s. At 50.1 + 15.4 = 65.5 s it is still there, and 0.3 s later it
        // has passed 65.6 s and is gone.
        host.RunSeconds(15.4);
        Assert.True(cow.IsAlive());
        host.RunSeconds(0.3);
        Assert.False(cow.IsAlive());
        Assert.Equal(0, Store.meat);
        Assert.Empty(BarnManager.cows);
    }

    /// <summary>
    /// The chance is 0.05 with no sick cow and 0.05 + 3 x 0.01 = 0.08 with three. Each pair of
    /// draws sits just below and just above that limit, and a draw below it means sick.
    /// </summary>
    [Theory]
    [InlineData(0, 0.0499f, true)]
    [InlineData(0, 0.0501f, false)]
    [InlineData(3, 0.0799f, true)]
    [InlineData(3, 0.0801f, false)]
    public void A_new_cow_is_born_sick_with_five_percent_plus_one_per_sick_cow(int sick, float draw, bool bornSick)
    {
        using var host = Started();
        // Must be installed before the cow is bought, because its first draw decides whether it is
        // born sick.
        ScriptedRandom.Install().ScriptFloats(draw);
        BarnManager.sickCowNumber = sick;
        var cow = BuyCows(1)[0];
        host.Frame();

        Assert.Equal(bornSick, cow.isSick);
        Assert.Equal(sick + (bornSick ? 1 : 0), BarnManager.sickCowNumber);
        // The cow's own sickness doubles this value. Three other sick cows do not: the healthy cow
        // in the last row still has 0.01.
        Assert.Equal(bornSick ? 0.02f : 0.01f, cow.infectionProbability, 4);
    }

    [Fact]
    public void Infection_is_checked_every_15_seconds_and_a_sick_cow_sways_pale_then_bucks()
    {
        using var host = Started(new BarnOptions { Feed = 1000 });
        // The draws are used in order: 0.9 at birth keeps the cow healthy, 0.5 at the first check
        // is above its 0.01 chance, and 0.005 at the second check is below it.
        var random = ScriptedRandom.Install().ScriptFloats(0.9f, 0.5f, 0.005f);
        var cow = BuyCows(1)[0];
        var look = cow.GetComponent<CowAnimation>()!;
        host.Frame();
        Assert.False(cow.isSick);
        var healthy = look.figure!.GetColor(AnimalFigure.Coat);

        host.RunSeconds(14.9);
        Assert.False(cow.isSick);
        // Now at about 15.1 s the first check has been made and has failed. The next 15 s lead
        // past the second one, at 30 s.
        host.RunSeconds(0.2);
        Assert.False(cow.isSick);
        host.RunSeconds(15);
        Assert.True(cow.isSick);
        Assert.Contains("Cow is now sick!", host.LogSink.Messages);
        Assert.Equal(1, BarnManager.sickCowNumber);

        // The look follows the sickness a moment later, and bucking starts only after about three
        // seconds of swaying.
        host.RunFrames(2);
        Assert.True(look.IsSickLooking);
        Assert.False(look.IsBucking);
        host.RunSeconds(3.1);
        Assert.True(look.IsBucking);
        Assert.Equal(1, cow.GetComponent<Animator>()!.TriggerCount(CowInBarn.CrazyTrigger));

        // Its whole coat has gone a pale green, and its markings with it.
        var pale = look.figure.GetColor(AnimalFigure.Coat);
        Assert.NotEqual(healthy, pale);
        Assert.True(pale.G > pale.R && pale.G > pale.B, $"the sick coat is {pale}");
        Assert.True(look.figure.GetColor(AnimalFigure.Markings).G > look.figure.GetColor(AnimalFigure.Markings).B);

        // Nothing more is drawn for a cow that is already sick.
        int pending = random.Calls.Count;
        // 30 s would hold two more checks for a healthy cow, so an unchanged number of calls shows
        // that they have stopped.
        host.RunSeconds(30);
        Assert.True(cow.isSick);
        Assert.Equal(pending, random.Calls.Count);
    }

    /// <summary>
    /// The second value is when the kick sound is due. It comes later for a sick cow, at 3.98 s
    /// instead of 1.7 s.
    /// </summary>
    [Theory]
    [InlineData(false, 1.7)]
    [InlineData(true, 3.98)]
    public void Tapping_a_cow_shows_its_kick_sign_and_kicking_it_out_sounds_then_removes_it(bool sick, double soundAfter)
    {
        using var host = Started(new BarnOptions { Feed = 1000, Dialogues = true });
        ScriptedRandom.Install().ScriptFloats(sick ? 0f : 0.9f);
        var cow = BuyCows(1)[0];
        host.Frame();
        Assert.Equal(sick, cow.isSick);
        var button = cow.killButton!;

        // Each tap on the cow toggles the sign: shown, hidden, then shown again so that it can be
        // pressed.
        host.TapObject(cow.Object.Name);
        Assert.True(button.ActiveSelf);
        host.TapObject(cow.Object.Name);
        Assert.False(button.ActiveSelf);
        host.TapObject(cow.Object.Name);
        host.TapObject(CowTemplate.KillButtonName);
        Assert.False(button.ActiveSelf);
        Assert.Equal(1, cow.GetComponent<Animator>()!.TriggerCount(CowInBarn.KickTrigger));

        // The sound must fall within a window of 0.15 s around its due time, while the cow is
        // still in the barn.
        host.RunSeconds(soundAfter - 0.1);
        Assert.DoesNotContain(CowInBarn.KickSound, host.Audio.Played);
        host.RunSeconds(0.15);
        Assert.Contains(CowInBarn.KickSound, host.Audio.Played);
        Assert.True(cow.IsAlive());

        Assert.True(host.RunUntil(() => !cow.IsAlive(), CowAnimation.KickSeconds));
        Assert.Empty(BarnManager.cows);
        Assert.Equal(0, BarnManager.sickCowNumber);
        Assert.Equal(0, Store.meat);
        Assert.Equal(0, Worker.cowCount);
    }

    [Fact]
    public void Each_way_out_plays_as_a_motion_the_player_can_read()
    {
        using var host = Started(new BarnOptions { Feed = 1000 });
        var cows = BuyCows(3);
        // Just past the first meal at 14 s, so the cows are caught eating.
        host.RunSeconds(14.2);
        // The motions move the model and not the cow's own object, so positions, turns and sizes
        // are read from the model.
        var model = (CowInBarn c) => c.GetComponent<CowAnimation>()!.model!.Transform;
        Assert.True(cows[0].GetComponent<Animator>()!.GetBool(AnimatorParameters.IsCooking), "the cow does not eat at its trough");
        host.RunSeconds(2.5);
        Assert.False(cows[0].GetComponent<Animator>()!.GetBool(AnimatorParameters.IsCooking));

        // Kicked: off through the aisle to the barn door, walking.
        var door = host.Get("BarnDoor").Transform.Position;
        float before = Vector3.Distance(model(cows[0]).Position, door);
        cows[0].OnKickCowButtonClick();
        host.RunSeconds(3);
        Assert.True(Vector3.Distance(model(cows[0]).Position, door) < before - 2f);
        Assert.True(cows[0].GetComponent<Animator>()!.GetBool(AnimatorParameters.IsWalking));

        // Fallen: on its side, and still there until it is taken away.
        cows[1].GetComponent<Animator>()!.SetTrigger(CowInBarn.DeadTrigger);
        host.RunSeconds(1);
        var lying = model(cows[1]).LocalRotation;
        Assert.Equal(90f, MathUtil.Angle(Quaternion.Identity, lying), 1f);
        host.RunSeconds(5);
        Assert.Equal(lying, model(cows[1]).LocalRotation);

        // Led off: out of the stall and fading.
        cows[2].GetComponent<Animator>()!.SetTrigger(CowInBarn.CutTrigger);
        // Stays under the 1.6 s after which a slaughtered cow is taken away, so there is still a
        // model to measure.
        host.RunSeconds(1.5);
        Assert.True(model(cows[2]).LocalScale.X < 0.3f);
        Assert.True(model(cows[2]).LocalPosition.Length() > 1f);
    }

    [Fact]
    public void The_kick_sign_turns_to_face_the_camera_every_frame()
    {
        using var host = Started();
        var cow = BuyCows(1)[0];
        host.Frame();
        var button = cow.killButton!.Transform;
        var toCamera = Vector3.Normalize(Camera.Main!.Transform.Position - button.Position);

        // The sign's face is its back: forward points away from the camera.
        Assert.Equal(-1f, Vector3.Dot(button.Forward, toCamera), 2);
    }

    /// <summary>
    /// Kicks a cow in the last frame of its wait, when two removals meet. It must leave the list
    /// and the counts once and bring no meat, so the slaughter case ends with the control cow's 10
    /// and not 20.
    /// </summary>
    [Theory]
    [InlineData(1000, CowInBarn.CutTrigger, 1.6, 10)]
    [InlineData(0, CowInBarn.DeadTrigger, 15.6, 0)]
    public void A_cow_kicked_out_in_the_frame_its_slaughter_or_death_ends_leaves_once(int feed, string trigger, double wait, int meat)
    {
        using var host = Started(new BarnOptions { Feed = feed });
        // The first draw makes the cow to be kicked sick, so a double removal would show as a sick
        // count below zero.
        ScriptedRandom.Install().ScriptFloats(0f, 0.9f);
        var cows = BuyCows(2);
        var (kicked, control) = (cows[0], cows[1]);
        host.Frame();
        Assert.True(kicked.isSick);
        Assert.Equal(1, BarnManager.sickCowNumber);

        // Both cows eat alike, so the control leaves in the very frame in which the kicked cow's wait ends.
        Assert.True(host.RunUntil(() => control.GetComponent<Animator>()!.TriggerCount(trigger) == 1, 130));
        Assert.Equal(1, kicked.GetComponent<Animator>()!.TriggerCount(trigger));
        host.FrameLength = 0.035f;
        // For 1.6 s this gives 46 frames: 45 reach 1.575 s, so the wait is still open, and the
        // 46th reaches 1.61 s and ends it. The kick goes in between.
        int frames = (int)Math.Ceiling(wait / 0.035);
        host.RunFrames(frames - 1);
        Assert.True(control.IsAlive());
        kicked.KickCownEnd();
        host.Frame();

        Assert.False(control.IsAlive());
        Assert.False(kicked.IsAlive());
        Assert.Empty(BarnManager.cows);
        Assert.Equal(0, BarnManager.sickCowNumber);
        Assert.Equal(meat, Store.meat);
        Assert.Equal(0, Worker.cowCount);
    }

    [Fact]
    public void The_barn_manager_counts_a_cow_that_is_handed_in_twice_once()
    {
        using var host = Started();
        ScriptedRandom.Install().ScriptFloats(0f, 0.9f);
        var cows = BuyCows(2);
        host.Frame();
        Assert.Equal(1, BarnManager.sickCowNumber);

        // The first call removes the cow, pays 10 meat and lowers the sick count. After that the
        // cow is no longer in the list, so RemoveCow returns false and a second slaughter changes
        // neither the meat nor the count.
        BarnManager.slaughCow(cows[0]);
        Assert.False(BarnManager.RemoveCow(cows[0]));
        BarnManager.slaughCow(cows[0]);
        Assert.Equal(0, BarnManager.sickCowNumber);
        Assert.Equal(10, Store.meat);
        Assert.Equal([cows[1]], BarnManager.cows);
    }

    [Fact]
    public void A_pause_during_the_slaughter_wait_holds_it_and_the_meat_is_counted_once()
    {
        using var host = Started(new BarnOptions { Feed = 1000 });
        var cow = BuyCows(1)[0];
        Assert.True(host.RunUntil(() => cow.GetComponent<Animator>()!.TriggerCount(CowInBarn.CutTrigger) == 1, 130));

        // An open dialogue stops game time.
        GameTime.Scale = 0f;
        // Five seconds would be ample for the 1.6 s wait, so the cow survives only because the
        // wait runs on game time.
        host.RunSeconds(5);
        Assert.True(cow.IsAlive());
        Assert.Equal(0, Store.meat);

        GameTime.Scale = 1f;
        host.RunSeconds(3);
        Assert.False(cow.IsAlive());
        Assert.Equal(10, Store.meat);
        Assert.Empty(BarnManager.cows);
    }

    /// <summary>
    /// Cows destroyed by a scene change must not report to a manager or worker that is going too;
    /// doing so would log errors or leave counts behind for the next barn.
    /// </summary>
    [Fact]
    public void Cows_that_end_with_their_scene_reach_no_manager_and_a_second_barn_counts_afresh()
    {
        using var host = Started(new BarnOptions { Feed = 1000 });
        BuyCows(3);
        host.RunSeconds(1);
        Assert.Equal(3, Worker.cowCount);

        host.LoadScene(1);
        host.Frame();
        host.LoadScene(0);
        host.Frame();
        Assert.Equal(0, Worker.cowCount);
        BuyCows(2);
        host.RunSeconds(1);
        Assert.Equal(2, Worker.cowCount);
        Assert.DoesNotContain(host.LogSink.Entries, e => e.Level == LogLevel.Error);
    }
}
