/*
 * Taps spots in the restaurant scene where a UI element and a tappable register or cook table
 * share the same place on screen. Centre finds the screen point of a UI element, and UnderButton
 * casts a ray through it to learn what stands behind. The tests set up such a spot, tap it, and
 * check that the UI reacted as it should and that nothing behind it opened. Several then tap the
 * world object once the way is clear, to show that it could have been reached. Each test starts
 * its own host and disposes of it at the end.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Engine.Testing;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;
using static FoodChain.Game.Tests.Restaurant.RestaurantFixture;

namespace FoodChain.Game.Tests.Shell;

/// <summary>In the real scene, a press that a panel's button or a dialogue takes never also taps the world behind it.</summary>
public sealed class OneClickTests
{
    private const string Table1 = "World/Restaurant/Kitchen/CookerCounter1/CookTable1";

    [Fact]
    public void Hiring_a_chef_over_a_staffed_register_hires_the_chef_and_opens_nothing_behind()
    {
        using var host = Start();
        // All three registers are staffed because tapping a staffed one shows its manage buttons,
        // which makes a tap that leaks through visible in the last check.
        var registers = Enumerable.Range(1, 3).Select(n => Register(host, n)).ToArray();
        foreach (var register in registers)
        {
            Hire(host, register);
        }

        var table = host.Get<CookTable>(Table1);
        table.hirePanel!.SetActive(true);
        host.Frame();
        // Counts how many of the three quality buttons have a register behind their centre. With
        // none, the test would pass without testing anything, so the assertion below demands at
        // least one.
        int behind = 0;
        for (int q = 1; q <= 3; q++)
        {
            behind += UnderButton(table.hirePanel.Find($"HireQuality{q}")!) is CashRegister ? 1 : 0;
        }

        Assert.True(behind > 0, "a quality button should stand over a register in this layout");
        host.Tap(Centre(table.hirePanel.Find("HireQuality1")!));
        host.Frame();
        Assert.True(table.haveWorker);
        Assert.All(registers, r => Assert.False(r.ManageButtons!.ActiveSelf));
    }

    [Fact]
    public void The_taps_that_go_through_a_dialogue_open_nothing_behind_it()
    {
        using var host = Start();
        var register = Register(host, 2);
        Hire(host, register);
        UIManager.Instance!.AssignAndBegin("ControlBankruptcyDialog");
        // The dialogue holds the game by setting the time scale to 0; the taps start only once
        // that has happened.
        Assert.True(host.RunUntil(() => GameTime.Scale == 0f, 0.5));
        var p = Camera.Main!.WorldToScreen(register.Transform.Position);
        // Taps at most four times and stops as soon as the dialogue is gone, since one more tap
        // would rightly open the register.
        for (int i = 0; i < 4 && UIManager.Instance.CurrentDialogName is not null; i++)
        {
            // Each tap waits just past the reading time, with 0.05 seconds to spare.
            host.RunSeconds(UIManager.ReadingSeconds + 0.05);
            host.Tap(new Vector2(p.X, p.Y));
            host.RunFrames(2);
        }

        Assert.Null(UIManager.Instance.CurrentDialogName);
        Assert.False(register.ManageButtons!.ActiveSelf);
        // The same register opens to an ordinary tap, so it was the dialogue that kept it shut
        // before.
        host.TapObject("CashRegister2");
        Assert.True(register.ManageButtons.ActiveSelf);
    }

    [Fact]
    public void The_hire_button_over_a_register_hires_and_opens_no_chef_panel()
    {
        using var host = Start();
        var register = Register(host, 1);
        host.TapObject("CashRegister1");
        host.TapUi("HireButton1");
        Assert.True(register.haveWorker);
        Assert.DoesNotContain(host.Host.Roots.SelectMany(Shown), o => o.Name.EndsWith("HirePanel", StringComparison.Ordinal));

        // Lists an object and its visible descendants. An inactive object yields an empty list,
        // which cuts off its whole subtree.
        static IEnumerable<SceneObject> Shown(SceneObject o) =>
            o.ActiveInHierarchy ? o.Children.SelectMany(Shown).Prepend(o) : [];
    }

    [Fact]
    public void A_register_s_buttons_are_drawn_under_an_open_panel_which_takes_the_clicks_where_they_meet()
    {
        using var host = Start();
        var register = Register(host, 1);
        Hire(host, register);
        host.TapObject("CashRegister1");
        var table = host.Get<CookTable>(Table1);
        table.hirePanel!.SetActive(true);
        host.Frame();

        // The list is in drawing order, so a lower index means drawn earlier and therefore
        // underneath.
        var draw = host.Host.Ui.DrawList.ToList();
        var fire = host.Get<Image>("FireButton1");
        var panel = table.hirePanel.GetComponent<Image>()!;
        Assert.True(draw.IndexOf(fire) < draw.IndexOf(panel), "the register's buttons should be drawn before (under) the panel");

        // Wherever the two meet, a click is the panel's.
        var (pos, size) = fire.Rect.CanvasRect();
        var (ppos, psize) = panel.Rect.CanvasRect();
        // Clamping leaves the fire button's centre unchanged only if it already lies inside the
        // panel. With a centre at x 120 and a panel from 200 to 500, the result is 200, the two
        // differ, and the hit test is skipped.
        var overlap = Vector2.Clamp(pos + (size / 2), ppos, ppos + psize);
        if (overlap == pos + (size / 2))
        {
            var hit = host.Host.Ui.HitTest(Canvas.CanvasToScreen(overlap))!;
            Assert.True(hit.Object == table.hirePanel || IsUnder(hit.Object, table.hirePanel));
        }

        // Climbs the parents until it meets the given one, and gives false once an object has no
        // parent.
        static bool IsUnder(SceneObject o, SceneObject parent) => o.Parent is { } p && (p == parent || IsUnder(p, parent));
    }

    [Fact]
    public void A_press_where_the_hire_button_stood_a_moment_ago_is_no_tap_on_the_cook_table_behind()
    {
        using var host = Start();
        var register = Register(host, 1);
        var table = host.Get<CookTable>(Table1);
        host.TapObject("CashRegister1");
        var button = register.hireButton!;
        var centre = Centre(button);
        // Establishes that a world tap at this point would reach the cook table, which the later
        // checks depend on.
        Assert.IsType<CookTable>(UnderButton(button));

        // Held on the button while its timer hides it: the release hires nobody and opens nothing.
        host.Press(centre);
        Assert.True(host.RunUntil(() => !button.ActiveSelf, 4));
        host.Release();
        host.Frame();
        Assert.False(register.haveWorker);
        Assert.False(table.hirePanel!.ActiveSelf);

        // The player still sees the button when the next press lands: it is the button's, and does nothing.
        host.TapObject("CashRegister1");
        Assert.True(host.RunUntil(() => !button.ActiveSelf, 4));
        // This tap comes straight after the button hides and must be swallowed, while the same tap
        // half a second later must get through. Together they bound how long the spot stays
        // reserved.
        host.Tap(centre);
        host.Frame();
        Assert.False(table.hirePanel.ActiveSelf, "the press meant for the hire button opened the chef panel behind it");

        // A moment later the spot is the cook table's again.
        host.RunSeconds(0.5);
        host.Tap(centre);
        host.Frame();
        Assert.True(table.hirePanel.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_press_between_a_register_s_manage_buttons_is_no_tap_on_what_stands_behind(int n)
    {
        using var host = Start();
        var register = Register(host, n);
        Hire(host, register);
        host.TapObject("CashRegister" + n);
        var manage = register.ManageButtons!;
        Assert.True(manage.ActiveSelf);

        // The group's centre lies between Fire and Reward.
        var centre = Centre(manage);
        // Passes both when nothing is hit and when the hit object has no Button; either way the
        // point lies between the buttons.
        Assert.Null(host.Host.Ui.HitTest(centre)?.Object.GetComponent<Button>());
        host.Tap(centre);
        host.Frame();
        Assert.True(register.haveWorker);
        // A panel that cannot be found counts as closed.
        Assert.All(Enumerable.Range(1, 3), t => Assert.False(host.Find($"CookTable{t}HirePanel")?.ActiveSelf ?? false));
    }

    // The component behind a button's centre that a world tap there would reach.
    private static Component? UnderButton(SceneObject button)
    {
        // Looks only at the first collider the ray hits, and gives null if that is neither a
        // register nor a cook table, or if nothing is hit.
        var ray = Camera.Main!.ScreenPointToRay(Centre(button));
        return Physics.Raycast(ray, out var hit) ? hit.Collider.Object.Components.FirstOrDefault(c => c is CashRegister or CookTable) : null;
    }

    /// <summary>
    /// Takes the middle in canvas units and converts it, because taps and rays use screen
    /// coordinates. A rectangle at (100, 50) sized (40, 20) gives the canvas point (120, 60).
    /// </summary>
    private static Vector2 Centre(SceneObject ui)
    {
        var (pos, size) = ui.GetComponent<RectTransform>()!.CanvasRect();
        return Canvas.CanvasToScreen(pos + (size / 2f));
    }
}
