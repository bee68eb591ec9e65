/*
 * Checks the barn worker's moods and the control panel's option and feed buttons in a small
 * hand-built barn. The worker derives his state each frame from the store's feed, his own cow
 * count and the manager's number of sick cows, so the tests set those values, run a frame and then
 * read his state, animator and sign. Pressing the sign starts dialogues, which a recorder collects
 * in order. The panel tests build their own controls, because the fixture's barn is started
 * without them.
 */
using FoodChain.Engine;
using FoodChain.Game.Barn;
using FoodChain.Game.Shell;
using static FoodChain.Game.Tests.Barn.BarnFixture;

namespace FoodChain.Game.Tests.Barn;

public sealed class BarnWorkerTests
{
    /// <summary>
    /// Each row gives feed, cows, sick cows, whether he panics, and the dialogues in the order they
    /// begin. Feed of -1 counts as none, while -1 sick cows still counts as sickness, so that check
    /// is for a value other than zero.
    /// </summary>
    public static TheoryData<int, int, int, bool, string[]> States => new()
    {
        { 0, 0, 0, true, [BarnEmployee.NoFeedDialog, BarnEmployee.NoCowDialog] },
        { 5, 1, 0, false, [] },
        { 5, 1, 1, true, [BarnEmployee.SickCowDialog] },
        { 0, 2, 0, true, [BarnEmployee.NoFeedDialog] },
        { -1, 2, 0, true, [BarnEmployee.NoFeedDialog] },
        { 1, 0, 0, true, [BarnEmployee.NoCowDialog] },
        { 0, 0, -1, true, [BarnEmployee.NoFeedDialog, BarnEmployee.NoCowDialog, BarnEmployee.SickCowDialog] },
    };

    [Theory]
    [MemberData(nameof(States))]
    public void The_worker_panics_while_feed_or_cows_are_missing_or_a_cow_is_sick_and_his_sign_tells_which(int feed, int cows, int sick, bool panics, string[] dialogues)
    {
        using var host = Started(new BarnOptions { Dialogues = true });
        // Recording has to begin before the sign is pressed, or the dialogues it starts would be
        // missed.
        var begun = RecordDialogues();
        Store.animalFeed = feed;
        Worker.cowCount = cows;
        BarnManager.sickCowNumber = sick;
        host.Frame();

        Assert.Equal(panics ? BarnEmployee.PatronState.Panicking : BarnEmployee.PatronState.Idle, Worker.currentState);
        Assert.Equal(panics, Worker.GetComponent<Animator>()!.GetBool(BarnEmployee.PanickingBool));
        Assert.Equal(panics, Worker.canvasPanel!.ActiveSelf);

        // Pressed in the calm case too, where it must start no dialogue at all.
        Worker.WarningButton();
        Assert.Equal(dialogues, begun);
    }

    [Fact]
    public void At_game_start_the_worker_panics_under_his_sign_and_calms_down_once_a_fed_cow_stands_in_the_barn()
    {
        using var host = Started(new BarnOptions { Dialogues = true });
        var begun = RecordDialogues();
        Assert.Equal(BarnEmployee.PatronState.Panicking, Worker.currentState);
        Assert.True(Worker.canvasPanel!.ActiveSelf);
        host.TapObject("BarnWorker/WarningSign");
        Assert.Equal([BarnEmployee.NoFeedDialog, BarnEmployee.NoCowDialog], begun);
        // Closes the dialogue opened by the tap, since an open one stops game time and the rest of
        // the test needs it to run.
        UIManager.Instance!.End(null);

        // One draw for each of the two cows. Both lie far above the 5 to 6 percent chance of being
        // born sick, so neither cow upsets the worker.
        ScriptedRandom.Install().ScriptFloats(0.9f, 0.9f);
        Store.animalFeed = 5;
        BuyCows(2);
        host.Frame();
        Assert.Equal(2, Worker.cowCount);
        Assert.Equal(BarnEmployee.PatronState.Idle, Worker.currentState);
        Assert.False(Worker.canvasPanel.ActiveSelf);

        // A cow falling sick shows within the frame.
        BarnManager.cows[0].isSick = true;
        BarnManager.sickCowNumber = 1;
        host.Frame();
        Assert.Equal(BarnEmployee.PatronState.Panicking, Worker.currentState);

        // Kicking out the sick cow lowers both numbers at once: cows from 2 to 1 and sick cows
        // from 1 to 0. One healthy cow and 5 feed are enough to calm him.
        BarnManager.cows[0].KickCownEnd();
        host.Frame();
        Assert.Equal(1, Worker.cowCount);
        Assert.Equal(BarnEmployee.PatronState.Idle, Worker.currentState);
    }

    /// <summary>
    /// The newest worker replaces the instance as he wakes, and the earlier one stays alive. A
    /// second FeedController behaves the other way round and is removed.
    /// </summary>
    [Fact]
    public void Every_worker_takes_the_place_when_he_wakes_and_none_is_sent_away()
    {
        using var host = Started();
        var first = Worker;
        var second = new SceneObject("SecondWorker").AddComponent<BarnEmployee>();
        host.Frame();
        Assert.Same(second, BarnEmployee.Instance);
        Assert.True(first.IsAlive());
    }

    [Fact]
    public void An_option_button_turns_its_option_on_in_green_and_off_in_red()
    {
        using var host = Started();
        var control = BuildControls(out var garbage, out var hormone, out var vet);
        host.Frame();
        // The three arrays run in parallel: index i must name the same option in each, or a press
        // would be checked against another button.
        var buttons = new[] { garbage, hormone, vet };
        Func<bool>[] options = [() => BarnManager.garbageWaste, () => BarnManager.hormone, () => BarnManager.veterinary];
        Action[] presses = [control.GarbageWasteChanger, control.HormoneChanger, control.VeterinaryChanger];
        for (int i = 0; i < presses.Length; i++)
        {
            // A button keeps its own colour until its first press; red appears once an option has
            // been switched off, not while it is merely unused.
            Assert.Equal(Color.White, buttons[i].HitImage!.Color);
            presses[i]();
            Assert.True(options[i]());
            Assert.Equal(BarnControl.OnColor, buttons[i].HitImage!.Color);
            presses[i]();
            Assert.False(options[i]());
            Assert.Equal(BarnControl.OffColor, buttons[i].HitImage!.Color);
        }
    }

    /// <summary>
    /// With 5 money the purchase still goes through: 10 feed arrive and the price of 10 leaves -5.
    /// No icons are set up, so delivery must not depend on them.
    /// </summary>
    [Fact]
    public void Bought_feed_arrives_even_without_icons_to_fly_and_is_charged_without_a_test()
    {
        using var host = Started(new BarnOptions { Money = 5 });
        var control = BuildControls(out _, out _, out _);
        host.Frame();
        control.BuyFeed();
        host.RunSeconds(1);
        Assert.Equal(10, Store.animalFeed);
        Assert.Equal(-5, Store.money);
    }

    /// <summary>
    /// Puts the buttons in place before the control is added, so its references are already set
    /// when it wakes. Callers run a frame before using it.
    /// </summary>
    private static BarnControl BuildControls(out Button garbage, out Button hormone, out Button vet)
    {
        var panel = new SceneObject("BarnControlPanel");
        garbage = OptionButton(panel, "GarbageWasteButton");
        hormone = OptionButton(panel, "HormoneButton");
        vet = OptionButton(panel, "VeterinaryButton");
        return panel.AddComponent(new BarnControl { garbageWasteButton = garbage, HormoneButton = hormone, VeterinaryButton = vet });
    }

    private static Button OptionButton(SceneObject panel, string name)
    {
        var obj = new SceneObject(name, panel);
        obj.AddComponent<RectTransform>();
        // This image is what the button reports as HitImage, and its white is the colour expected
        // before any press.
        obj.AddComponent(new Image { Color = Color.White });
        return obj.AddComponent<Button>();
    }
}
