using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Engine.Testing;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Office;

/// <summary>Watches the dialogue runner and plays the player's part at it.</summary>
public sealed class DialogueDriver : IDisposable
{
    private readonly TestHost host;
    private readonly UIManager runner;

    public DialogueDriver(TestHost host)
    {
        this.host = host;
        runner = Singleton.Live(UIManager.Instance) ?? throw new InvalidOperationException("The scene has no dialogue runner.");
        runner.DialogBegun += OnBegun;
    }

    /// <summary>Every dialogue begun on this runner, with the game time at which it began.</summary>
    public List<(string Name, double Time)> Begun { get; } = [];

    public IEnumerable<string> Names => Begun.Select(b => b.Name);

    public static bool IsOpen => DialogueManager.IsActive;

    /// <summary>
    /// Opens a dialogue and waits until it stands open and the game is paused under it, then runs what its
    /// chosen action would run; the dialogue stays open.
    /// </summary>
    public void OpenAndRun(string dialog, Action outcome)
    {
        runner.AssignAndBegin(dialog);
        WaitUntilOpen();
        Assert.Equal(0f, GameTime.Scale);
        outcome();
        host.RunSeconds(0.5);
    }

    /// <summary>Waits until the open dialogue's panel stands open and takes taps.</summary>
    public void WaitUntilOpen() =>
        Assert.True(host.RunUntil(() => IsOpen && runner.canTouch, 1), "the dialogue did not open");

    /// <summary>Ends the open dialogue without choosing; the game runs on at normal speed.</summary>
    public void Close()
    {
        if (IsOpen)
        {
            runner.End(null);
        }
    }

    /// <summary>Runs the game, closing every dialogue as soon as it begins, so the game never pauses.</summary>
    public void RunClosingDialogues(double seconds)
    {
        int frames = (int)Math.Round(seconds / host.FrameLength);
        for (int i = 0; i < frames; i++)
        {
            host.Frame();
            Close();
        }
    }

    /// <summary>Taps through the open dialogue's lines as the player would, up to its choices or its end.</summary>
    public void ReadLines()
    {
        WaitUntilOpen();
        for (int taps = 0; IsOpen && !runner.isPlayer; taps++)
        {
            Assert.True(taps < 20, "the dialogue does not end");
            WaitToRead();
            host.Tap(new System.Numerics.Vector2(960, 540));
            host.Frame();
        }
    }

    /// <summary>Taps choice button <paramref name="index"/> of the open dialogue.</summary>
    public void Choose(int index)
    {
        Assert.True(runner.isPlayer, "no choices are shown");
        WaitToRead();
        host.TapUi("Choice" + index);
    }

    /// <summary>Lets the node on screen stand long enough for a press to count for it.</summary>
    public void WaitToRead() => host.RunSeconds(UIManager.ReadingSeconds + 0.05);

    /// <summary>Reads the open dialogue to its end, taking the first choice wherever one is asked.</summary>
    public void Finish()
    {
        ReadLines();
        while (IsOpen && runner.isPlayer)
        {
            Choose(0);
            ReadLines();
        }
    }

    public void Dispose() => runner.DialogBegun -= OnBegun;

    private void OnBegun(string name) => Begun.Add((name, GameTime.Time));
}
