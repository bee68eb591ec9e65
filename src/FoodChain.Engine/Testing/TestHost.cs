using System.Numerics;

namespace FoodChain.Engine.Testing;

/// <summary>
/// Runs scenes headless for tests: fixed-length frames, a seeded random source, a log that can be read,
/// recorded sounds, and the player's taps and button presses.
/// </summary>
public sealed class TestHost : IDisposable
{
    private readonly InputSnapshot input = new();
    private Vector2? pendingTap;
    private readonly HashSet<Key> pendingKeys = [];
    private readonly List<Touch> pendingTouches = [];
    private Vector2? heldAt;
    private bool pressPending;
    private bool releasePending;

    public TestHost(SceneBuildList buildList, int seed = 1234, float frameLength = 1f / 60f, ErrorPolicy errors = ErrorPolicy.Rethrow)
    {
        Log.Sink = LogSink;
        AudioSource.Output = Audio;
        GameRandom.Seed(seed);
        LocalizationSettings.Reset();
        DebugMode.Enabled = false;
        Screen.Width = 1920;
        Screen.Height = 1080;
        FrameLength = frameLength;
        Host = new GameHost(buildList) { Errors = errors };
        Seed = seed;
    }

    /// <summary>A host over a single scene built by <paramref name="build"/>, loaded at once.</summary>
    public static TestHost ForScene(Action<GameHost> build, int seed = 1234)
    {
        var host = new TestHost(new SceneBuildList().Add("Test", build), seed);
        host.LoadScene(0);
        return host;
    }

    public GameHost Host { get; }

    public int Seed { get; }

    public float FrameLength { get; set; }

    public MemoryLogSink LogSink { get; } = new();

    public RecordingAudioOutput Audio { get; } = new();

    public void LoadScene(int index) => Host.LoadScene(index);

    public void RunFrames(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            Frame();
        }
    }

    /// <summary>Runs whole frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void RunSeconds(double seconds)
    {
        int frames = (int)Math.Round(seconds / FrameLength);
        RunFrames(frames);
    }

    /// <summary>Runs frames until the condition holds or the time runs out. Returns whether it held.</summary>
    public bool RunUntil(Func<bool> condition, double maxSeconds)
    {
        int frames = (int)Math.Round(maxSeconds / FrameLength);
        for (int i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }

            Frame();
        }

        return condition();
    }

    /// <summary>Presses and releases the pointer at a screen point during the next frame.</summary>
    public void Tap(Vector2 screenPoint) => pendingTap = screenPoint;

    /// <summary>Taps the object's world position as seen by the live camera, then runs that frame.</summary>
    public void TapObject(string nameOrPath)
    {
        var obj = Get(nameOrPath);
        var camera = Camera.Main ?? throw new InvalidOperationException("No camera to tap through.");
        var p = camera.WorldToScreen(obj.Transform.Position);
        Tap(new Vector2(p.X, p.Y));
        Frame();
    }

    /// <summary>Taps a UI object at its centre on screen, then runs that frame.</summary>
    public void TapUi(string nameOrPath)
    {
        var rect = Get(nameOrPath).GetComponent<RectTransform>() ?? throw new InvalidOperationException($"'{nameOrPath}' has no rectangle.");
        var (pos, size) = rect.CanvasRect();
        Tap(Canvas.CanvasToScreen(pos + (size / 2f)));
        Frame();
    }

    /// <summary>Clicks a button by name as the player would; fails if it is hidden or not interactable.</summary>
    public void PressButton(string nameOrPath)
    {
        var button = Get(nameOrPath).GetComponent<Button>() ?? throw new InvalidOperationException($"'{nameOrPath}' is not a button.");
        if (!button.Click())
        {
            throw new InvalidOperationException($"Button '{nameOrPath}' cannot be pressed now.");
        }
    }

    /// <summary>Presses the pointer at a screen point in the next frame and holds it there until <see cref="Release"/>.</summary>
    public void Press(Vector2 screenPoint)
    {
        heldAt = screenPoint;
        pressPending = true;
        releasePending = false;
    }

    /// <summary>Lets go of the held pointer in the next frame (the frame after the press at the earliest).</summary>
    public void Release() => releasePending = heldAt is not null;

    public void PressKey(Key key) => pendingKeys.Add(key);

    /// <summary>Reports a touch (a drag step, say) during the next frame, with the pointer held.</summary>
    public void Touch(Touch touch) => pendingTouches.Add(touch);

    public SceneObject? Find(string nameOrPath) => Host.Find(nameOrPath);

    public SceneObject Get(string nameOrPath) => Find(nameOrPath) ?? throw new InvalidOperationException($"No object '{nameOrPath}'.");

    public T Get<T>(string nameOrPath)
        where T : class => Get(nameOrPath).GetComponent<T>() ?? throw new InvalidOperationException($"'{nameOrPath}' has no {typeof(T).Name}.");

    public void Frame()
    {
        input.BeginFrame();
        if (pendingTap is { } tap)
        {
            pendingTap = null;
            input.PointerPosition = tap;
            input.PointerPressed[0] = true;
            input.PointerReleased[0] = true;
            input.Touches.Add(new Touch(0, tap, TouchPhase.Began));
            input.Touches.Add(new Touch(0, tap, TouchPhase.Ended));
        }

        foreach (var key in pendingKeys)
        {
            input.KeysPressed.Add(key);
        }

        pendingKeys.Clear();
        input.PointerHeld[0] = pendingTouches.Count > 0;
        foreach (var touch in pendingTouches)
        {
            input.Touches.Add(touch);
            input.PointerPosition = touch.Position;
        }

        pendingTouches.Clear();
        HoldPointer();
        Host.Step(FrameLength, input);
    }

    private void HoldPointer()
    {
        if (heldAt is not { } held)
        {
            return;
        }

        input.PointerPosition = held;
        if (pressPending)
        {
            pressPending = false;
            input.PointerPressed[0] = true;
            input.PointerHeld[0] = true;
            input.Touches.Add(new Touch(0, held, TouchPhase.Began));
        }
        else if (releasePending)
        {
            releasePending = false;
            heldAt = null;
            input.PointerReleased[0] = true;
            input.PointerHeld[0] = false;
            input.Touches.Add(new Touch(0, held, TouchPhase.Ended));
        }
        else
        {
            input.PointerHeld[0] = true;
            input.Touches.Add(new Touch(0, held, TouchPhase.Stationary));
        }
    }

    public void Dispose()
    {
        Host.Dispose();
        GameTime.Scale = 1f;
    }
}
