/*
 * Follows one guest along the whole customer road and compares the exact frame of each step with a
 * frame worked out beforehand. The test hires a cashier, derives the expected frames from walking
 * distances, waits and the time scale, then steps the host and notes when each step is first seen.
 * One case also stops game time during the walk, which must delay the later steps by just the
 * frozen frames.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Restaurant;
using static FoodChain.Game.Tests.Restaurant.RestaurantFixture;

namespace FoodChain.Game.Tests.Restaurant;

public sealed class CustomerRoadTests
{
    /// <summary>
    /// Units per second, 6.8. At scale 1 a frame covers about 0.113 units, and a walk snaps once
    /// 0.25 units or less remain, so 10 units take 9.75 / 0.113, rounded up to 87 frames.
    /// </summary>
    private const float WalkSpeed = 4f * 1.7f;

    /// <summary>Frames of walking before a walk of <paramref name="distance"/> snaps onto its target.</summary>
    private static int Steps(float distance, float scale) => (int)MathF.Ceiling((distance - 0.25f) / (WalkSpeed / 60f * scale));

    [Theory]
    [InlineData(1f, 0)]
    [InlineData(2f, 0)]
    [InlineData(1f, 120)]
    public void A_guest_walks_from_the_spawn_point_to_the_front_and_out_on_time(float scale, int frozenFrames)
    {
        using var host = Start();
        GameTime.Scale = scale;
        Store.burger = 10;
        var register = Register(host, 2);
        long start = Hire(host, register);
        var queue = Queue(register);
        var line = queue.waitingQueue!;
        var waitingAt = queue.spawnCustomerPoint!.Transform.Position - new Vector3(queue.spawnPoint, 0, 0);

        long spawned = start + Frames(4, scale);
        long admitted = start + Frames(4.5, scale);
        // Ten frames after admission the guest is still on the way to the entrance, so the freeze
        // hits it in mid-walk.
        long pauseAt = admitted + 10;
        // Frozen frames still count in GameTime.Frame, so any step expected after the pause moves
        // back by that many.
        long Shift(long frame) => frame > pauseAt ? frame + frozenFrames : frame;
        long atEntrance = Shift(admitted + Steps(Vector3.Distance(waitingAt, line.entrancePosition), scale));
        long atFront = Shift(admitted + Steps(Vector3.Distance(waitingAt, line.entrancePosition), scale)
            + Steps(Vector3.Distance(line.entrancePosition, line.positionList[0]), scale));
        long salePeriod = Frames(3, scale);
        // Sales come at fixed periods counted from the hire, so the guest is served at the first
        // one after reaching the front. The frozen frames are taken out before dividing and put
        // back by Shift. With a period of 180, arriving 400 frames after the hire gives (400 / 180
        // + 1) * 180 = 540.
        long served = Shift(start + (((atFront - frozenFrames - start) / salePeriod) + 1) * salePeriod);
        // The way out is two walks, and each rounds up to whole frames by itself, so their
        // distances must not be added first.
        long gone = served + Steps(MathF.Sqrt(2f), scale) + Steps(10f, scale);

        var seen = new Dictionary<string, long>();
        Customer? guest = null;
        while (GameTime.Frame < gone + 5)
        {
            host.Frame();
            long now = GameTime.Frame;
            if (now == pauseAt && frozenFrames > 0)
            {
                var before = guest!.Transform.Position;
                float used = guest.elapsedTime;
                GameTime.Scale = 0f;
                host.RunFrames(frozenFrames);
                Assert.Equal(before, guest.Transform.Position);
                Assert.Equal(used, guest.elapsedTime);
                Assert.False(queue.ThereIsCustomerFrontOfQueue);
                GameTime.Scale = scale;
                // The value in now predates the frozen frames, so marking a step with it would
                // record a wrong frame.
                continue;
            }

            // The first guest found is kept, so guests spawned later and its own move to another
            // parent don't change who is followed.
            guest ??= queue.spawnCustomerPoint.GetComponentInChildren<Customer>();
            if (guest is null)
            {
                continue;
            }

            Mark("spawned", true);
            Mark("admitted", guest.Object.Parent == queue.CustomerInQueue);
            Mark("entrance", line.customerAIList.Count > 0 && line.customerAIList[0].IsWaitingInMiddleOfQueue());
            Mark("front", queue.ThereIsCustomerFrontOfQueue);
            Mark("served", Store.burger == 9);
            Mark("gone", !guest.IsAlive());

            // TryAdd keeps the first frame at which a step held, although the condition stays true
            // in later frames.
            void Mark(string step, bool reached)
            {
                if (reached)
                {
                    seen.TryAdd(step, now);
                }
            }
        }

        Assert.Equal(
            [("spawned", spawned), ("admitted", admitted), ("entrance", atEntrance), ("front", atFront), ("served", served), ("gone", gone)],
            seen.Select(kv => (kv.Key, kv.Value)).ToArray());
    }
}
