/*
 * Checks how GameTutorialManager.OpenMapButton reveals the map buttons that switch areas. The
 * restaurant's button is shown from the start, and each newly revealed one widens the camera
 * panel, plays its attention animation and pops in beside those already shown. Repeated or unknown
 * values must leave the panel as it is.
 */
using FoodChain.Engine;
using FoodChain.Game.Shell;
using MapType = FoodChain.Game.Shell.GameTutorialManager.MapType;

namespace FoodChain.Game.Tests.Shell;

public sealed class GameTutorialManagerTests
{
    /// <summary>
    /// The width is 20 plus 120 for each shown button, counting the restaurant's. Barn and farm
    /// make three buttons, 3 x 120 + 20 = 380. Farm, farm, restaurant gives only two, 2 x 120 + 20
    /// = 260, because a button already shown adds nothing.
    /// </summary>
    public static TheoryData<MapType[], float> Reveals => new()
    {
        { [], 140f },
        { [MapType.barn], 260f },
        { [MapType.office], 260f },
        { [MapType.barn, MapType.farm], 380f },
        { [MapType.barn, MapType.farm, MapType.office], 500f },
        { [MapType.restaurant], 140f },
        { [MapType.farm, MapType.farm, MapType.restaurant], 260f },
    };

    [Theory]
    [MemberData(nameof(Reveals))]
    public void The_panel_is_120_wide_per_shown_button_plus_20(MapType[] reveals, float width)
    {
        using var host = GameSceneFixture.Start();
        host.Frame();
        var panel = host.Get<RectTransform>("CameraPanel");
        float height = panel.SizeDelta.Y;

        foreach (var type in reveals)
        {
            GameTutorialManager.Instance!.OpenMapButton(type);
        }

        Assert.Equal(width, panel.SizeDelta.X);
        Assert.Equal(height, panel.SizeDelta.Y);
    }

    [Fact]
    public void Opening_the_barn_twice_shows_it_once_and_plays_its_attention_once()
    {
        using var host = GameSceneFixture.Start();
        host.Frame();
        var barn = host.Get("BarnCameraButton");
        var animator = barn.GetComponent<Animator>()!;
        Assert.Equal(0, animator.TriggerCount("PlayFirst"));

        GameTutorialManager.Instance!.OpenMapButton(MapType.barn);
        host.Frame();
        GameTutorialManager.Instance.OpenMapButton(MapType.barn);
        host.Frame();

        Assert.True(barn.ActiveSelf);
        Assert.Equal(1, animator.TriggerCount("PlayFirst"));
        Assert.Equal(260f, host.Get<RectTransform>("CameraPanel").SizeDelta.X);
    }

    [Fact]
    public void A_revealed_button_pops_in_and_lines_up_after_the_shown_ones()
    {
        using var host = GameSceneFixture.Start();
        host.Frame();
        var office = host.Get("OfficeCameraButton");

        GameTutorialManager.Instance!.OpenMapButton(MapType.office);
        // Read before any frame runs, so the button must already be shrunk when the call returns,
        // or it would flash at full size first.
        Assert.True(office.Transform.LocalScale.X < 0.9f);
        host.RunSeconds(0.6);

        Assert.Equal(1f, office.Transform.LocalScale.X, 3);
        var (panelPos, panelSize) = host.Get<RectTransform>("CameraPanel").CanvasRect();
        var (restaurantPos, _) = host.Get<RectTransform>("RestaurantCameraButton").CanvasRect();
        var (officePos, officeSize) = office.GetComponent<RectTransform>()!.CanvasRect();
        // The panel is 260 wide here. The restaurant's button starts at 20 and the office's at
        // 140, directly after it, as the hidden barn and farm buttons take no room. The office's
        // button ends at 240, leaving 20 at the right.
        Assert.Equal(panelPos.X + 20f, restaurantPos.X, 2);
        Assert.Equal(restaurantPos.X + 120f, officePos.X, 2);
        Assert.Equal(panelPos.X + panelSize.X - 20f, officePos.X + officeSize.X, 2);
    }

    [Fact]
    public void A_value_outside_the_map_types_changes_nothing()
    {
        using var host = GameSceneFixture.Start();
        host.Frame();

        // C# lets any integer be cast to an enum, so such values can reach the method; it must
        // neither throw nor reveal a button.
        GameTutorialManager.Instance!.OpenMapButton((MapType)7);
        GameTutorialManager.Instance.OpenMapButton((MapType)(-1));

        Assert.Equal(140f, host.Get<RectTransform>("CameraPanel").SizeDelta.X);
        Assert.False(host.Get("FarmCameraButton").ActiveSelf);
    }

    [Fact]
    public void The_restaurant_map_button_is_the_only_one_at_start()
    {
        using var host = GameSceneFixture.Start();
        host.Frame();

        Assert.True(host.Get("RestaurantCameraButton").ActiveSelf);
        Assert.False(host.Get("BarnCameraButton").ActiveSelf);
        Assert.False(host.Get("FarmCameraButton").ActiveSelf);
        Assert.False(host.Get("OfficeCameraButton").ActiveSelf);
        Assert.Equal(1, host.Get<Animator>("RestaurantCameraButton").TriggerCount("PlayFirst"));
    }
}
