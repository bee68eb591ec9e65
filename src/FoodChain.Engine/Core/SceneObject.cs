/*
 * Keeps the scene graph as a tree in which Parent and the children lists mirror each other, and
 * turns changes to it into component callbacks. SetParent and SetActive end in RefreshActivation,
 * which works out ActiveInHierarchy from the top down and calls EnterActive or ExitActive on the
 * components. While the host is loading, objects that have not woken only get their flags set, and
 * WakeAfterLoad makes the calls later. Destruction has two stages: Destroy marks and queues, then
 * FinishDestroy ends the subtree and DetachAfterDestroy unlinks it. Methods ending in Raw change
 * state without activation, so ActivateCopy has to follow them.
 */
namespace FoodChain.Engine;

/// <summary>A named node of the scene graph that carries components and children.</summary>
public sealed class SceneObject
{
    private readonly List<Component> components;
    private readonly List<SceneObject> children;
    private bool activeSelf = true;

    // The cull group above, looked up again once the object or one above it is moved to another parent.
    private CullGroup? cullGroup;
    /// <summary>
    /// Tells a lookup that found no group from one not yet made: cullGroup may be null while this
    /// is true, and NoteMoved then skips the search.
    /// </summary>
    private bool cullGroupKnown;

    public SceneObject(string name, SceneObject? parent = null)
    {
        components = [];
        children = [];
        Name = name;
        Transform = new Transform(this);
        Host = GameHost.Current;
        Generation = Host?.Generation ?? 0;
        if (parent is not null)
        {
            SetParent(parent);
            // Taken from the parent after linking, so a child built under a template ends with the
            // template's null host even while a game is running.
            Host = parent.Host;
            Generation = parent.Generation;
        }
        else
        {
            Host?.AddRoot(this);
            // Outside a load this runs Activate before the object has any component; the host
            // learns of those added later through OnComponentAdded.
            RefreshActivation();
        }
    }

    /// <summary>
    /// Unlike the public constructor, this reads no current host and joins no root list, so the
    /// object stays inactive until it is bound, linked and activated. The two counts only presize
    /// the lists.
    /// </summary>
    private SceneObject(string name, bool template, int componentCount = 0, int childCount = 0)
    {
        components = new List<Component>(componentCount);
        children = new List<SceneObject>(childCount);
        Name = name;
        Transform = new Transform(this);
        IsTemplate = template;
    }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    // The lists themselves, so per-frame walks use their struct enumerators and allocate nothing.
    internal List<SceneObject> ChildList => children;

    internal List<Component> ComponentList => components;

    /// <summary>Templates are never part of the running scene; they are copied by <see cref="Instantiate"/>.</summary>
    public bool IsTemplate { get; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Survives scene loads (set with <see cref="DontDestroyOnLoad"/>).</summary>
    public bool Persistent { get; private set; }

    /// <summary>
    /// Destroy sets this on the object it is given and not on the children; PendingDestroy tells
    /// whether a parent's destruction will take this one along.
    /// </summary>
    internal bool MarkedForDestroy { get; set; }

    /// <summary>This object or one of its parents is marked for destruction at the end of the frame.</summary>
    internal bool PendingDestroy
    {
        get
        {
            for (var o = this; o is not null; o = o.Parent)
            {
                if (o.MarkedForDestroy)
                {
                    return true;
                }
            }

            return false;
        }
    }

    internal GameHost? Host { get; private set; }

    /// <summary>Whether the cull group's list of moved objects holds this one already.</summary>
    internal bool InMovedList { get; set; }

    internal int Generation { get; private set; }

    /// <summary>
    /// Turns true at the first Activate and stays true when the object goes inactive, so it means
    /// "has woken once", not "is awake now".
    /// </summary>
    internal bool Woke { get; set; }

    /// <summary>
    /// The result has a host but stands in no root list and is inactive; the caller links it and
    /// then runs ActivateCopy.
    /// </summary>
    internal static SceneObject CreateDetached(string name, GameHost host, int componentCount = 0, int childCount = 0)
    {
        var obj = new SceneObject(name, template: false, componentCount, childCount);
        obj.BindHost(host, host.Generation);
        return obj;
    }

    /// <summary>Makes a template root: an object outside the scene that never wakes.</summary>
    public static SceneObject CreateTemplate(string name) => new(name, template: true);

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>
    /// Judged by the root, so a plain object parented under a template counts as part of it and
    /// cannot wake until it is moved out.
    /// </summary>
    public bool IsTemplatePart => Root.IsTemplate;

    /// <summary>Whether this object is <paramref name="ancestor"/> or lies anywhere beneath it.</summary>
    internal bool IsSelfOrUnder(SceneObject ancestor)
    {
        for (var o = this; o is not null; o = o.Parent)
        {
            if (o == ancestor)
            {
                return true;
            }
        }

        return false;
    }

    public T AddComponent<T>()
        where T : Component, new() => AddComponent(new T());

    public T AddComponent<T>(T component)
        where T : Component
    {
        ArgumentNullException.ThrowIfNull(component);
        if (component.Object is not null)
        {
            throw new InvalidOperationException("A component belongs to one scene object.");
        }

        component.Object = this;
        components.Add(component);
        ComponentAdded(component);
        Host?.OnComponentAdded(component);
        return component;
    }

    public T? GetComponent<T>()
        where T : class
    {
        // The first match in the order of adding wins. T may be an interface or a base type, since
        // the test is a type check on the instance.
        foreach (var c in components)
        {
            if (c is T t)
            {
                return t;
            }
        }

        return null;
    }

    public bool TryGetComponent<T>(out T component)
        where T : class
    {
        // The null is hidden from the compiler here, so callers may use the component only when
        // the result is true.
        component = GetComponent<T>()!;
        return component is not null;
    }

    public T? GetComponentInChildren<T>(bool includeInactive = false)
        where T : class
    {
        // Tests activeSelf, not ActiveInHierarchy, so an inactive parent above the starting object
        // does not matter and templates can be searched too. An inactive object hides its whole
        // subtree.
        if (!includeInactive && !activeSelf)
        {
            return null;
        }

        if (GetComponent<T>() is { } own)
        {
            return own;
        }

        foreach (var child in children)
        {
            if (child.GetComponentInChildren<T>(includeInactive) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// Appends parents before their children and does not clear the list, so a caller reusing one
    /// must empty it first.
    /// </summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false)
        where T : class
    {
        if (!includeInactive && !activeSelf)
        {
            return;
        }

        foreach (var c in components)
        {
            if (c is T t)
            {
                results.Add(t);
            }
        }

        foreach (var child in children)
        {
            child.GetComponentsInChildren(results, includeInactive);
        }
    }

    /// <summary>Finds a descendant by a slash-separated path of names ("Canvas/Counters/Money").</summary>
    public SceneObject? Find(string path)
    {
        // Each level settles on the first child with the name and does not go back: for "A/B" with
        // two children called A, a B under the second is not found.
        var current = this;
        foreach (var part in path.Split('/'))
        {
            SceneObject? next = null;
            foreach (var child in current.children)
            {
                if (child.Name == part && !child.IsDestroyed)
                {
                    next = child;
                    break;
                }
            }

            if (next is null)
            {
                return null;
            }

            current = next;
        }

        return current;
    }

    /// <summary>Finds the first descendant (depth-first) with this name.</summary>
    public SceneObject? FindDeep(string name)
    {
        // A child's whole subtree is searched before its next sibling, so a match deep under the
        // first child beats a direct second child.
        foreach (var child in children)
        {
            if (child.IsDestroyed)
            {
                continue;
            }

            if (child.Name == name)
            {
                return child;
            }

            if (child.FindDeep(name) is { } found)
            {
                return found;
            }
        }

        return null;
    }

    public void SetParent(SceneObject? parent, bool worldPositionStays = false)
    {
        if (parent == Parent)
        {
            return;
        }

        // A cycle would keep walks up the Parent chain, such as PendingDestroy, from ending.
        if (parent is not null && parent.IsSelfOrUnder(this))
        {
            throw new InvalidOperationException("An object cannot be its own ancestor.");
        }

        // Read before Parent changes, since both values are worked out through the current parent.
        var worldPos = Transform.Position;
        var worldRot = Transform.Rotation;
        if (Parent is not null)
        {
            CullGroup.StructureChanged(Parent);
            Parent.children.Remove(this);
        }
        else
        {
            Host?.RemoveRoot(this);
        }

        Parent = parent;
        if (parent is not null)
        {
            parent.children.Add(this);
        }
        else
        {
            Host?.AddRoot(this);
        }

        // World matrices cached here and below still include the old parent, and the remembered
        // cull groups may belong to the old place.
        Transform.Invalidate();
        ForgetCullGroup();
        CullGroup.StructureChanged(this);

        if (worldPositionStays)
        {
            // The setters solve for local values under the new parent. LocalScale is left as it
            // was, so the world size changes when the parents' scales differ.
            Transform.Position = worldPos;
            Transform.Rotation = worldRot;
        }

        // The new parent may be inactive or part of a template, so a move alone can wake or
        // silence the subtree.
        RefreshActivation();
    }

    public void SetActive(bool value)
    {
        if (activeSelf == value)
        {
            return;
        }

        activeSelf = value;
        RefreshActivation();
    }

    /// <summary>Keeps this object (a root) alive across scene loads.</summary>
    public void DontDestroyOnLoad()
    {
        if (Parent is not null)
        {
            throw new InvalidOperationException("Only a root object can survive scene loads.");
        }

        Persistent = true;
    }

    /// <summary>Marks the object and its children for destruction at the end of the frame.</summary>
    public static void Destroy(SceneObject? obj)
    {
        // Stopping at the mark keeps an object from being queued twice. Until the host finishes
        // the destruction, the object stays linked and IsDestroyed stays false.
        if (obj is null || obj.IsDestroyed || obj.MarkedForDestroy)
        {
            return;
        }

        obj.MarkedForDestroy = true;
        obj.Host?.QueueDestroy(obj);
    }

    /// <summary>Copies a template (or any object) with its components and children under <paramref name="parent"/>.</summary>
    public static SceneObject Instantiate(SceneObject template, SceneObject? parent = null) =>
        Instantiation.Copy(template, parent);

    public override string ToString() => Name;

    internal void RefreshActivation()
    {
        bool shouldBeActive = activeSelf && !IsTemplatePart && !IsDestroyed && Host is not null
            && (Parent?.ActiveInHierarchy ?? true);
        // An object that has already woken takes the normal path even during a load, so switching
        // it off still reaches its components.
        if (Host is { Loading: true } && !Woke)
        {
            // While a scene is being built nothing wakes; the host wakes everything once the build is done.
            if (shouldBeActive && !ActiveInHierarchy)
            {
                NoteMoved();
            }

            ActiveInHierarchy = shouldBeActive;
            foreach (var child in children)
            {
                child.RefreshActivation();
            }

            return;
        }

        // An unchanged flag means nothing changes for the children, so the walk can stop. The
        // exception is an object flagged active during a load: the flags match, but Woke is false,
        // so it goes on to Activate.
        if (shouldBeActive == ActiveInHierarchy && (Woke || !shouldBeActive))
        {
            return;
        }

        ActiveInHierarchy = shouldBeActive;
        if (shouldBeActive)
        {
            NoteMoved();
            Activate();
        }

        // Taken after Activate, so children that a handler has just added are covered. Parents
        // enter before their children and, through the Deactivate call below, leave after them.
        using (var snapshot = PooledSnapshot<SceneObject>.Of(children))
        {
            foreach (var child in snapshot.Items)
            {
                child.RefreshActivation();
            }
        }

        // Uses the value worked out at the start: if a handler switched this object off meanwhile,
        // the nested call has already run Deactivate.
        if (!shouldBeActive)
        {
            Deactivate();
        }
    }

    internal void WakeAfterLoad()
    {
        if (ActiveInHierarchy && !Woke)
        {
            Activate();
        }

        using var snapshot = PooledSnapshot<SceneObject>.Of(children);
        foreach (var child in snapshot.Items)
        {
            // Tested at the time of the visit, since a handler run earlier in the walk may have
            // switched the child off.
            if (child.ActiveInHierarchy)
            {
                child.WakeAfterLoad();
            }
        }
    }

    private void Activate()
    {
        // Set before the handlers run, so a nested RefreshActivation finds the object awake and
        // does not activate it a second time.
        Woke = true;
        // A handler may add or remove components; walk a snapshot.
        using var snapshot = PooledSnapshot<Component>.Of(components);
        foreach (var c in snapshot.Items)
        {
            // Once a handler has switched this object off, the components after it are not
            // entered.
            if (!ActiveInHierarchy || IsDestroyed)
            {
                return;
            }

            c.EnterActive();
        }
    }

    private void Deactivate()
    {
        using var snapshot = PooledSnapshot<Component>.Of(components);
        foreach (var c in snapshot.Items)
        {
            c.ExitActive();
        }
    }

    /// <summary>
    /// Children are finished before their parent, and an active object gets ExitActive before
    /// Destroyed. IsDestroyed is set last, so it still reads false inside the object's own
    /// handlers.
    /// </summary>
    internal void FinishDestroy()
    {
        using (var snapshot = PooledSnapshot<SceneObject>.Of(children))
        {
            foreach (var child in snapshot.Items)
            {
                child.FinishDestroy();
            }
        }

        if (ActiveInHierarchy)
        {
            ActiveInHierarchy = false;
            Deactivate();
        }

        using (var snapshot = PooledSnapshot<Component>.Of(components))
        {
            foreach (var c in snapshot.Items)
            {
                c.Destroyed();
            }
        }

        IsDestroyed = true;
    }

    /// <summary>
    /// Unlinks this object alone: its descendants stay attached to it, and its own Parent property
    /// keeps its value.
    /// </summary>
    internal void DetachAfterDestroy()
    {
        if (Parent is not null)
        {
            CullGroup.StructureChanged(Parent);
            Parent.children.Remove(this);
        }
        else
        {
            Host?.RemoveRoot(this);
        }
    }

    internal void BindHost(GameHost? host, int generation)
    {
        Host = host;
        Generation = generation;
    }

    /// <summary>
    /// Makes one half of a link; SetParentRaw on the child makes the other, and both are needed to
    /// keep Parent and Children in step.
    /// </summary>
    internal void AddChildRaw(SceneObject child)
    {
        children.Add(child);
        child.ForgetCullGroup();
        CullGroup.StructureChanged(this);
    }

    internal void SetParentRaw(SceneObject? parent)
    {
        Parent = parent;
        Transform.Invalidate();
    }

    internal void SetActiveRaw(bool value) => activeSelf = value;

    /// <summary>
    /// Leaves out AddComponent's ownership check and its OnComponentAdded call, so the caller must
    /// pass a component that has no owner yet.
    /// </summary>
    internal void AddComponentRaw(Component c)
    {
        c.Object = this;
        components.Add(c);
        ComponentAdded(c);
    }

    /// <summary>This object or a figure on it moved or came into the scene: the cull group above takes in its new bounds.</summary>
    internal void NoteMoved()
    {
        if (!cullGroupKnown)
        {
            cullGroup = CullGroup.Above(this);
            cullGroupKnown = true;
        }

        cullGroup?.Moved(this);
    }

    private void ComponentAdded(Component c)
    {
        // A new group can change the answer for this object and those below it, so their
        // remembered lookups are dropped.
        if (c is CullGroup)
        {
            ForgetCullGroup();
        }

        CullGroup.StructureChanged(this);
    }

    private void ForgetCullGroup()
    {
        cullGroupKnown = false;
        // The walk does not stop early, because a child can remember a group while its parent has
        // not looked one up.
        foreach (var child in children)
        {
            child.ForgetCullGroup();
        }
    }

    internal void ActivateCopy()
    {
        RefreshActivation();
    }
}
