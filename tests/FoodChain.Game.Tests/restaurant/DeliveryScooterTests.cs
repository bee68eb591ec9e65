/*
 * Tests the delivery road: a spawner sends out scooters that ride to a delivery point, wait there,
 * ride on to a destination and vanish. Most tests use Road, a bare scene with three points in a
 * line, and find scooters by name among the host's root objects. The last one plays the full game
 * scene to check that the zone starts hidden and that the restaurant camera shows the stop. Waits
 * and rides are measured in game time, so tests change GameTime.Scale or the frame length to tell
 * it from real time.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Restaurant;

namespace FoodChain.Game.Tests.Restaurant;

public sealed class DeliveryScooterTests
{
    /// <summary>
    /// The points lie 6 units apart on one axis, so at 3 units per second each leg takes two
    /// seconds.
    /// </summary>
    private static readonly Vector3 Spawn = new(0, 0, 0);
    private static readonly Vector3 Delivery = new(6, 0, 0);
    private static readonly Vector3 Destination = new(12, 0, 0);

    /// <summary>A spawner with its three points and a bare scooter template.</summary>
    private static TestHost Road(float frameLength = 1f / 60f)
    {
        var host = TestHost.ForScene(_ =>
        {
            var template = SceneObject.CreateTemplate("Scooter");
            template.AddComponent<DeliverScooter>();
            var spawner = new SceneObject("DeliveryCashRegister");
            spawner.AddComponent(new DeliveryCashRegister
            {
                ScooterPrefab = template,
                ScrooterSpawnPoint = Point("Spawn", Spawn),
                TempScooterDeliveryPoint = Point("Delivery", Delivery),
                TempScooterDestinationPoint = Point("Destination", Destination),
            });
        });
        host.FrameLength = frameLength;
        return host;
    }

    private static SceneObject Point(string name, Vector3 position)
    {
        var point = new SceneObject(name);
        point.Transform.Position = position;
        return point;
    }

    private static List<SceneObject> Scooters(TestHost host) =>
        [.. host.Host.Roots.Where(r => r.Name == "Scooter" && r.IsAlive())];

    /// <summary>Runs the road and returns the game time at which each new scooter appeared.</summary>
    private static List<double> SpawnTimes(TestHost host, double realSeconds, HashSet<SceneObject> seen)
    {
        // The caller's seen set carries over between calls, so a scooter still on the road isn't
        // reported again. Times are rounded to a tenth of a second, which hides offsets of a frame
        // or so.
        var times = new List<double>();
        for (int i = 0; i < (int)Math.Round(realSeconds / host.FrameLength); i++)
        {
            host.Frame();
            foreach (var scooter in Scooters(host))
            {
                if (seen.Add(scooter))
                {
                    times.Add(Math.Round(GameTime.Time, 1));
                }
            }
        }

        return times;
    }

    [Fact]
    public void The_first_scooter_leaves_at_once_and_each_next_one_seven_seconds_of_game_time_later()
    {
        using var host = Road();
        var seen = new HashSet<SceneObject>();
        Assert.Equal([0, 7, 14, 21], SpawnTimes(host, 22, seen));

        // At half speed the wait takes twice as long in real time.
        GameTime.Scale = 0.5f;
        // The first run ends at 22 s, and 14.1 real seconds at half speed add 7.05, ending at
        // 29.05. Only the start at 28 falls in that span.
        Assert.Equal([28], SpawnTimes(host, 14.1, seen));
    }

    [Fact]
    public void A_scooter_stands_four_seconds_exactly_on_the_delivery_point_then_vanishes_on_the_destination()
    {
        using var host = Road();
        host.Frame();
        var scooter = Scooters(host)[0];

        // 6 units at 3 per second: there in two seconds, and it does not turn on the way.
        Assert.True(host.RunUntil(() => scooter.Transform.Position == Delivery, 2.1));
        Assert.InRange(GameTime.Time, 1.95, 2.05);
        double arrived = GameTime.Time;
        Assert.True(host.RunUntil(() => scooter.Transform.Position != Delivery, 5));
        Assert.Equal(4, GameTime.Time - arrived, 1);
        Assert.Equal(Quaternion.Identity, scooter.Transform.Rotation);

        Assert.True(host.RunUntil(() => !scooter.IsAlive(), 2.1));
        // Four seconds of standing and two of riding make six after the arrival.
        Assert.InRange(GameTime.Time - arrived, 5.95, 6.1);
        Assert.Equal(Destination, scooter.Transform.Position);
    }

    [Fact]
    public void An_open_dialogue_holds_the_spawner_and_every_scooter_where_they_are()
    {
        using var host = Road();
        host.RunSeconds(1);
        var scooter = Scooters(host)[0];
        // After one second the scooter is in the middle of its first leg, so any movement during
        // the freeze would show.
        var at = scooter.Transform.Position;
        GameTime.Scale = 0f;
        // Twenty seconds of running game time would bring further scooters, one every seven
        // seconds.
        host.RunSeconds(20);
        Assert.Single(Scooters(host));
        Assert.Equal(at, scooter.Transform.Position);
    }

    /// <summary>
    /// At 0.29 s a frame a step is 0.87 units, which doesn't divide the 6 units evenly, so plain
    /// stepping would miss the point.
    /// </summary>
    [Theory]
    [InlineData(1f / 60f)]
    [InlineData(1f / 3f)]
    [InlineData(0.29f)]
    public void Long_frames_still_bring_each_scooter_onto_its_points(float frameLength)
    {
        // 3 units per second at a third of a second a frame is a step of 1, twenty times the stopping distance.
        using var host = Road(frameLength);
        host.Frame();
        var scooter = Scooters(host)[0];
        Assert.True(host.RunUntil(() => scooter.Transform.Position == Delivery, 3));
        Assert.True(host.RunUntil(() => !scooter.IsAlive(), 8));
        Assert.Equal(Destination, scooter.Transform.Position);
    }

    [Fact]
    public void In_the_game_the_zone_waits_hidden_then_its_scooters_ride_where_the_restaurant_camera_sees_them_stop()
    {
        using var host = GameSceneFixture.Started();
        var zone = host.Get(DeliveryBuilder.ZoneName);
        Assert.False(zone.ActiveSelf);
        // Longer than the seven-second spawn interval, so a spawner running while hidden would
        // have shown itself.
        host.RunSeconds(10);
        Assert.DoesNotContain(host.Host.Roots, r => r.Name == "DeliveryScooter");

        // Shown as the delivery research does: the first scooter leaves at once from the hatch.
        zone.SetActive(true);
        host.Frame();
        var scooter = Assert.Single(host.Host.Roots, r => r.Name == "DeliveryScooter");
        // The scooter may already have ridden in its first frame, about 0.05 units, so an exact
        // match would be too strict.
        Assert.Equal(zone.Find("ScooterSpawnPoint")!.Transform.Position, scooter.Transform.Position, new VectorTolerance(0.2f));
        var stop = zone.Find("ScooterDeliveryPoint")!.Transform.Position;
        Assert.True(host.RunUntil(() => scooter.Transform.Position == stop, 5));

        // Where it stands, the restaurant's view shows it, clear of the context button in the bottom right corner.
        var camera = host.Get<Camera>("RestaurantCamera");
        var p = camera.WorldToScreen(stop);
        // On a 1920 by 1080 view the stop must fall between 1056 and 1824 across, and between 324
        // and 810 down.
        Assert.InRange(p.X, 1920 * 0.55f, 1920 * 0.95f);
        Assert.InRange(p.Y, 1080 * 0.3f, 1080 * 0.75f);
        Assert.True(host.RunUntil(() => !scooter.IsAlive(), 15));
    }

    private sealed class VectorTolerance(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Values within the tolerance count as equal yet would hash differently, so one constant
        /// hash keeps the comparer consistent.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
