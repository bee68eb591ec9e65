namespace FoodChain.Engine;

/// <summary>What the host does with an exception thrown by game code during a frame.</summary>
public enum ErrorPolicy
{
    /// <summary>Write it to the log as an error and go on with the frame (the game).</summary>
    Log,

    /// <summary>Let it escape from <see cref="GameHost.Step"/> (tests).</summary>
    Rethrow,
}

/// <summary>
/// Runs the scene: one frame at a time, in fixed phases: input, starts, frame updates, taps and contacts,
/// routines, tweens, then end-of-frame destruction and scene loads.
/// </summary>
public sealed class GameHost : IDisposable
{
    private static int generationCounter;
    private readonly List<SceneObject> roots = [];
    private readonly List<Component> startQueue = [];
    private readonly List<SceneObject> destroyQueue = [];
    private readonly List<Component> frameList = [];
    private readonly List<Collider> colliders = [];
    private readonly List<Collider> triggers = [];
    // Sized for a busy field up front, so that a tractor meeting more plants at once than before allocates nothing.
    private HashSet<(Collider, Collider)> contacts = new(64);
    private HashSet<(Collider, Collider)> previousContacts = new(64);
    private readonly Dictionary<Type, bool> tapHandlers = [];
    private int? requestedScene;
    private bool worldLocked;
    private SceneLoadOperation? asyncLoad;

    // The background load whose build step is running: the roots it makes stay out of the running scene.
    private SceneLoadOperation? staging;

    // Made once: a method group turned into a delegate each frame would allocate.
    private readonly Action dispatchPointer;

    public GameHost(SceneBuildList buildList)
    {
        BuildList = buildList;
        Generation = Interlocked.Increment(ref generationCounter);
        Current = this;
        GameTime.Reset();
        Input.Current = new InputSnapshot();
        dispatchPointer = Ui.DispatchPointer;
    }

    /// <summary>The running host. A new host makes every object of an earlier one test as none.</summary>
    public static GameHost? Current { get; private set; }

    public SceneBuildList BuildList { get; }

    public int Generation { get; }

    public ErrorPolicy Errors { get; set; } = ErrorPolicy.Log;

    /// <summary>The frame limit a player's host sets: a stall counts as one third of a second of play.</summary>
    public const float StallLimit = 1f / 3f;

    /// <summary>The longest real frame the clock accepts, so that a stall does not jump the game ahead.</summary>
    public float MaxFrameDelta { get; set; } = float.PositiveInfinity;

    /// <summary>
    /// The most the first frame after a scene load counts, or null for no limit. A real clock's first frame
    /// holds the loading time, which the game did not play.
    /// </summary>
    public float? FirstFrameDelta { get; set; }

    private bool sceneJustLoaded;

    public IReadOnlyList<SceneObject> Roots => roots;

    public UiSystem Ui { get; } = new();

    public int ActiveSceneIndex { get; private set; } = -1;

    public string ActiveSceneName { get; private set; } = string.Empty;

    /// <summary>True while a scene builder runs: objects made then wake only once the whole scene exists.</summary>
    public bool Loading { get; private set; }

    public int RoutineCount => Routines.Count;

    public int TweenCount => Tweens.Count;

    /// <summary>Objects copied from a template (or any object) so far: tells a frame that made a guest from one that did not.</summary>
    public long Copies { get; internal set; }

    /// <summary>Colliders of shown objects, as of the start of this frame.</summary>
    public IReadOnlyList<Collider> Colliders => colliders;

    internal List<SceneObject> RootList => roots;

    internal List<Collider> ColliderList => colliders;

    internal RoutineScheduler Routines { get; } = new();

    internal TweenManager Tweens { get; } = new();

    internal Camera? LiveCamera { get; set; }

    /// <summary>Loads a scene at once (start-up); game code asks through <see cref="SceneManager"/>.</summary>
    public void LoadScene(int index)
    {
        MakeCurrent();
        AbandonAsyncLoad();
        TearDownScene(index);
        int firstNew = roots.Count;
        Loading = true;
        try
        {
            foreach (var _ in BuildList.StepsOf(index)(this))
            {
            }
        }
        finally
        {
            Loading = false;
        }

        WakeRootsFrom(firstNew);
        sceneJustLoaded = true;
    }

    public void RequestSceneLoad(int index)
    {
        if (index < 0 || index >= BuildList.Count)
        {
            global::FoodChain.Engine.Log.Error($"Scene index {index} is not in the build list.");
            return;
        }

        requestedScene = index;
    }

    internal SceneLoadOperation BeginAsyncLoad(int index)
    {
        AbandonAsyncLoad();
        asyncLoad = new SceneLoadOperation(index, BuildList.StepCountOf(index));
        return asyncLoad;
    }

    /// <summary>
    /// Runs one frame of <paramref name="realDelta"/> seconds with the given input; the clock takes at most
    /// <see cref="MaxFrameDelta"/> of it, and nothing for a negative or not-a-number delta.
    /// </summary>
    public void Step(float realDelta, InputSnapshot? input = null)
    {
        MakeCurrent();
        if (input is not null)
        {
            Input.Current = input;
        }

        // 1. Input and clock.
        float delta = realDelta > 0f ? MathF.Min(realDelta, MaxFrameDelta) : 0f;
        if (sceneJustLoaded && FirstFrameDelta is { } first)
        {
            delta = MathF.Min(delta, first);
        }

        sceneJustLoaded = false;
        GameTime.Advance(delta);
        Ui.Rebuild(this);

        // Taken before the frame runs: the tap that ends a dialogue is the dialogue's, not also the world's.
        worldLocked = Dialogue.DialogueManager.IsActive;

        // 2. Pending starts.
        RunPendingStarts();

        // 3. Frame updates, in scene order.
        CollectFrameLists();
        foreach (var c in frameList)
        {
            if (c.IsEnabledInScene && c.HasStarted && c.Object.IsAlive())
            {
                RunFrameOf(c);
            }
        }

        // 4. Clicks, taps and trigger contacts.
        Guard(dispatchPointer);
        DispatchTaps();
        DispatchContacts();

        // 5. Routines; 6. tweens.
        Routines.ResumeDue(Errors);
        Tweens.AdvanceAll(Errors);

        // 7. End of frame.
        ProcessDestroyQueue();
        AdvanceAsyncLoad();
        if (requestedScene is { } next)
        {
            requestedScene = null;
            LoadScene(next);
        }
    }

    public T? FindFirst<T>()
        where T : Component
    {
        foreach (var root in roots)
        {
            if (root.ActiveInHierarchy && root.GetComponentInChildren<T>() is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>An object by root name, by path ("Canvas/Hud/Money"), or by name anywhere in the scene.</summary>
    public SceneObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/', StringComparison.Ordinal);
        var first = slash < 0 ? nameOrPath : nameOrPath[..slash];
        foreach (var root in roots)
        {
            if (root.Name == first && !root.IsDestroyed)
            {
                if (slash < 0)
                {
                    return root;
                }

                if (root.Find(nameOrPath[(slash + 1)..]) is { } byPath)
                {
                    return byPath;
                }
            }
        }

        if (slash >= 0)
        {
            return null;
        }

        foreach (var root in roots)
        {
            if (!root.IsDestroyed && root.FindDeep(nameOrPath) is { } deep)
            {
                return deep;
            }
        }

        return null;
    }

    /// <summary>Counts every live object of the scene, for leak checks.</summary>
    public int CountObjects()
    {
        int n = 0;
        foreach (var root in roots)
        {
            n += Count(root);
        }

        return n;

        static int Count(SceneObject o)
        {
            int total = 1;
            foreach (var c in o.ChildList)
            {
                total += Count(c);
            }

            return total;
        }
    }

    public void Dispose()
    {
        AbandonAsyncLoad();
        foreach (var root in roots.ToArray())
        {
            DestroyNow(root);
        }

        Routines.Clear();
        Tweens.Clear();
        Ui.Reset();
        if (Current == this)
        {
            Current = null;
        }
    }

    internal void AddRoot(SceneObject obj) => (staging?.StagedRoots ?? roots).Add(obj);

    internal void RemoveRoot(SceneObject obj)
    {
        if (!roots.Remove(obj))
        {
            asyncLoad?.StagedRoots.Remove(obj);
        }
    }

    internal void QueueStart(Component c) => startQueue.Add(c);

    internal void QueueDestroy(SceneObject obj) => destroyQueue.Add(obj);

    internal void OnComponentAdded(Component c)
    {
        // Learnt while the scene is built, so that the pointer's first pass over a new kind of object (the
        // tractor driving under it) costs no reflection and no allocation in a steady frame.
        AnswersTaps(c.GetType());
        var obj = c.Object;
        if (obj.IsTemplatePart || (Loading && !obj.Woke))
        {
            return;
        }

        if (obj.ActiveInHierarchy)
        {
            c.EnterActive();
        }
    }

    private void MakeCurrent()
    {
        if (Current != this)
        {
            Current = this;
        }
    }

    private void RunPendingStarts()
    {
        // Starts may wake more components; keep going until none is left, so all start before their first frame.
        int i = 0;
        while (i < startQueue.Count)
        {
            var c = startQueue[i++];
            c.StartQueued = false;
            // A copy that destroyed itself when it woke (a second single instance) does nothing more.
            if (!c.HasStarted && c.IsEnabledInScene && c.Object.IsAlive() && !c.Object.PendingDestroy)
            {
                Guard(static c => c.RunStart(), c);
            }
        }

        startQueue.Clear();
    }

    private void CollectFrameLists()
    {
        frameList.Clear();
        colliders.Clear();
        triggers.Clear();
        foreach (var root in roots)
        {
            Collect(root);
        }
    }

    private void Collect(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        foreach (var c in obj.ComponentList)
        {
            frameList.Add(c);
            if (c is Collider col)
            {
                colliders.Add(col);
                if (col.IsTrigger)
                {
                    triggers.Add(col);
                }
            }
        }

        foreach (var child in obj.ChildList)
        {
            Collect(child);
        }
    }

    /// <summary>
    /// Whether a press at the pointer would do something: click a button, or tap a world object that
    /// answers taps (one the UI does not cover, outside a dialogue). For the pointer's shape.
    /// </summary>
    public bool PointerOverTappable()
    {
        if (Ui.PointerOverClickable)
        {
            return true;
        }

        if (Ui.PointerOverUi || WorldTapsClosed() || Dialogue.DialogueManager.IsActive || Camera.Main is not { } camera
            || !Physics.Raycast(camera.ScreenPointToRay(Input.PointerPosition), out var hit))
        {
            return false;
        }

        foreach (var c in hit.Collider.Object.ComponentList)
        {
            if (c.IsEnabledInScene && AnswersTaps(c.GetType()))
            {
                return true;
            }
        }

        return false;
    }

    // One press does one thing: a button's press, or one while a dialogue holds the game, is no world tap.
    private bool WorldTapsClosed() => Ui.PointerBlocksWorld || Ui.PointerOverButton || worldLocked;

    private bool AnswersTaps(Type type)
    {
        if (!tapHandlers.TryGetValue(type, out bool answers))
        {
            var method = type.GetMethod("OnTapped", System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic);
            answers = method is not null && method.DeclaringType != typeof(Component);
            tapHandlers[type] = answers;
        }

        return answers;
    }

    private void DispatchTaps()
    {
        if (!Input.GetPointerDown(0) || WorldTapsClosed() || Camera.Main is not { } camera)
        {
            return;
        }

        var ray = camera.ScreenPointToRay(Input.PointerPosition);
        if (!Physics.Raycast(ray, out var hit))
        {
            return;
        }

        using var snapshot = PooledSnapshot<Component>.Of(hit.Collider.Object.ComponentList);
        foreach (var c in snapshot.Items)
        {
            if (c.IsEnabledInScene)
            {
                Guard(static c => c.RunTapped(), c);
            }
        }
    }

    private void DispatchContacts()
    {
        if (triggers.Count == 0 && previousContacts.Count == 0)
        {
            return;
        }

        contacts.Clear();
        foreach (var t in triggers)
        {
            if (!t.IsEnabledInScene)
            {
                continue;
            }

            var (tMin, tMax) = t.WorldBounds();
            foreach (var other in colliders)
            {
                if (other.Object == t.Object || !other.IsEnabledInScene)
                {
                    continue;
                }

                var (oMin, oMax) = other.WorldBounds();
                bool overlap = tMin.X <= oMax.X && tMax.X >= oMin.X && tMin.Y <= oMax.Y && tMax.Y >= oMin.Y && tMin.Z <= oMax.Z && tMax.Z >= oMin.Z;
                if (!overlap)
                {
                    continue;
                }

                // Two triggers meet from both sides; the pair counts once, whichever side came first.
                var key = (t, other);
                var reverse = (other, t);
                if (contacts.Contains(reverse))
                {
                    continue;
                }

                contacts.Add(key);
                if (previousContacts.Contains(key) || previousContacts.Contains(reverse))
                {
                    continue;
                }

                NotifyContact(t, other);
                NotifyContact(other, t);
            }
        }

        (previousContacts, contacts) = (contacts, previousContacts);
    }

    private void NotifyContact(Collider self, Collider other)
    {
        using var snapshot = PooledSnapshot<Component>.Of(self.Object.ComponentList);
        foreach (var c in snapshot.Items)
        {
            if (c.IsEnabledInScene && self.Object.IsAlive())
            {
                Guard(static contact => contact.Component.RunTriggerContact(contact.Other), (Component: c, Other: other));
            }
        }
    }

    private void ProcessDestroyQueue()
    {
        // Destroy handlers may destroy more objects; those go in this same pass.
        for (int i = 0; i < destroyQueue.Count; i++)
        {
            var obj = destroyQueue[i];
            if (!obj.IsDestroyed)
            {
                DestroyNow(obj);
            }
        }

        destroyQueue.Clear();
    }

    private void DestroyNow(SceneObject obj)
    {
        // Only the camera's own object or one of its ancestors takes it away; a drawing that hangs from the camera does not.
        if (LiveCamera is not null && LiveCamera.Object.IsSelfOrUnder(obj))
        {
            LiveCamera = null;
        }

        Guard(static o => o.FinishDestroy(), obj);
        obj.DetachAfterDestroy();
    }

    private void AdvanceAsyncLoad()
    {
        // A load at once asked for this frame replaces everything; the background load goes with it.
        if (asyncLoad is not { } op || requestedScene is not null)
        {
            return;
        }

        // One step a frame, and activation no earlier than the frame after the last one, so no frame carries two.
        if (!op.IsBuilt)
        {
            RunLoadStep(op);
            return;
        }

        if (op.AllowSceneActivation)
        {
            ActivateLoaded(op);
        }
    }

    private void RunLoadStep(SceneLoadOperation op)
    {
        bool more;
        staging = op;
        Loading = true;
        try
        {
            op.Steps ??= BuildList.StepsOf(op.SceneIndex)(this).GetEnumerator();
            more = op.Steps.MoveNext();
        }
        catch (Exception ex)
        {
            staging = null;
            Loading = false;
            AbandonAsyncLoad();
            if (Errors == ErrorPolicy.Rethrow)
            {
                throw;
            }

            Report(ex);
            global::FoodChain.Engine.Log.Error($"Loading scene '{BuildList.NameOf(op.SceneIndex)}' failed; it stays unloaded.");
            return;
        }
        finally
        {
            staging = null;
            Loading = false;
        }

        op.StepsRun++;
        if (more)
        {
            // A build longer than it said stays short of the hold until its last step.
            op.Progress = SceneLoadOperation.HoldProgress * Math.Min(op.StepsRun, op.StepCount - 1) / op.StepCount;
            return;
        }

        (op.Steps as IDisposable)?.Dispose();
        op.Steps = null;
        op.IsBuilt = true;
        op.Progress = SceneLoadOperation.HoldProgress;
    }

    private void ActivateLoaded(SceneLoadOperation op)
    {
        asyncLoad = null;
        TearDownScene(op.SceneIndex);
        int firstNew = roots.Count;
        roots.AddRange(op.StagedRoots);
        op.StagedRoots.Clear();
        op.Progress = 1f;
        op.IsDone = true;
        WakeRootsFrom(firstNew);
    }

    /// <summary>Drops a background load and what it built so far; nothing of it ever woke.</summary>
    private void AbandonAsyncLoad()
    {
        if (asyncLoad is not { } op)
        {
            return;
        }

        asyncLoad = null;
        (op.Steps as IDisposable)?.Dispose();
        op.Steps = null;
        foreach (var root in op.StagedRoots.ToArray())
        {
            Guard(root.FinishDestroy);
        }

        op.StagedRoots.Clear();
    }

    /// <summary>Destroys every root that does not survive loads and makes <paramref name="index"/> the active scene.</summary>
    private void TearDownScene(int index)
    {
        foreach (var root in roots.ToArray())
        {
            if (!root.Persistent)
            {
                DestroyNow(root);
            }
        }

        startQueue.RemoveAll(static c => !c.Object.IsAlive());
        ActiveSceneIndex = index;
        ActiveSceneName = BuildList.NameOf(index);
    }

    private void WakeRootsFrom(int firstNew)
    {
        for (int i = firstNew; i < roots.Count; i++)
        {
            roots[i].WakeAfterLoad();
        }
    }

    private void RunFrameOf(Component c)
    {
        if (Errors == ErrorPolicy.Rethrow)
        {
            c.RunFrame();
            return;
        }

        try
        {
            c.RunFrame();
        }
        catch (Exception ex)
        {
            Report(ex);
        }
    }

    internal static void Report(Exception ex) =>
        global::FoodChain.Engine.Log.Error($"Unhandled {ex.GetType().Name}: {ex.Message}\n{ex.StackTrace}");

    // The argument rides along, so a guarded call needs no closure of its own.
    private void Guard<T>(Action<T> action, T arg)
    {
        if (Errors == ErrorPolicy.Rethrow)
        {
            action(arg);
            return;
        }

        try
        {
            action(arg);
        }
        catch (Exception ex)
        {
            Report(ex);
        }
    }

    private void Guard(Action action)
    {
        if (Errors == ErrorPolicy.Rethrow)
        {
            action();
            return;
        }

        try
        {
            action();
        }
        catch (Exception ex)
        {
            Report(ex);
        }
    }
}
