using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// Marks a part of the world (an area) that a renderer may skip whole when its bounds lie outside the view.
/// The bounds hold every mesh and figure under the object that is active in the scene, shown or not. They are
/// rebuilt when the objects or components under it change, and grown by whatever moved or became active since
/// they were last read: such an object is never outside them, and the group's still ones are not visited again.
/// Labels, particles, lines and objects drawn on top are kept in a list instead, in the order a walk meets
/// them, so that a skipped group hands them over exactly as a walk through it would.
/// </summary>
public sealed class CullGroup : Component
{
    private readonly List<SceneObject> moved = [];
    private readonly List<Component> loose = [];
    private readonly List<CullGroup> inner = [];
    private bool dirty = true;
    private Matrix4x4 builtAt;

    // Empty (min above max) until something is taken in.
    private Vector3 min;
    private Vector3 max;

    /// <summary>
    /// The labels, particle effects, lines and <see cref="DrawnOnTop"/> components under the group, in walk order
    /// (nothing under a drawn-on-top object but that component), active or not.
    /// </summary>
    public IReadOnlyList<Component> Unbounded
    {
        get
        {
            Refresh();
            return loose;
        }
    }

    /// <summary>Whether the group's bounds reach into the view.</summary>
    public bool IsIn(in ViewFrustum view)
    {
        // The bounds only grow: while they reach into the view as they stand, what moved since cannot change that.
        if (!dirty && view.Intersects(min, max) && Transform.WorldMatrix == builtAt)
        {
            return true;
        }

        Refresh();
        return view.Intersects(min, max);
    }

    /// <summary>Something under the object gained or lost a child or a component: every group above rebuilds.</summary>
    internal static void StructureChanged(SceneObject? at)
    {
        for (var p = at; p is not null; p = p.Parent)
        {
            var components = p.ComponentList;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is CullGroup group)
                {
                    group.MarkDirty();
                }
            }
        }
    }

    /// <summary>The group nearest above the object (or on it), if any.</summary>
    internal static CullGroup? Above(SceneObject obj)
    {
        for (var p = obj; p is not null; p = p.Parent)
        {
            var components = p.ComponentList;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is CullGroup group)
                {
                    return group;
                }
            }
        }

        return null;
    }

    /// <summary>The object (or a figure's pose) moved: its bounds are taken in at the next read.</summary>
    internal void Moved(SceneObject obj)
    {
        if (dirty || obj.InMovedList)
        {
            return;
        }

        obj.InMovedList = true;
        moved.Add(obj);
    }

    internal void MarkDirty()
    {
        dirty = true;
        ClearMoved();
    }

    private void ClearMoved()
    {
        foreach (var obj in moved)
        {
            obj.InMovedList = false;
        }

        moved.Clear();
    }

    private void Refresh()
    {
        var world = Transform.WorldMatrix;
        if (dirty || world != builtAt)
        {
            Rebuild(world);
        }
        else
        {
            foreach (var obj in moved)
            {
                Take(obj);
            }

            ClearMoved();
        }

        foreach (var group in inner)
        {
            group.Refresh();
            Include(group.min, group.max);
        }
    }

    private void Rebuild(Matrix4x4 world)
    {
        dirty = false;
        ClearMoved();
        loose.Clear();
        inner.Clear();
        min = new Vector3(float.PositiveInfinity);
        max = new Vector3(float.NegativeInfinity);
        builtAt = world;
        Collect(Object, onTop: false);
        Take(Object);
    }

    // The loose components in walk order, and the groups inside this one.
    private void Collect(SceneObject obj, bool onTop)
    {
        var components = obj.ComponentList;
        if (!onTop)
        {
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is DrawnOnTop drawnOnTop)
                {
                    loose.Add(drawnOnTop);
                    onTop = true;
                    break;
                }
            }
        }

        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CullGroup group when obj != Object:
                    inner.Add(group);
                    break;
                case WorldLabel or ParticleEffect or LineRenderer when !onTop:
                    loose.Add(components[i]);
                    break;
            }
        }

        var children = obj.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            Collect(children[i], onTop);
        }
    }

    // Grows the bounds by every mesh and figure at or under the object that is active (an inactive one is taken when it becomes active).
    private void Take(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        var components = obj.ComponentList;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case MeshRenderer mesh:
                    // The largest primitive's radius, so that a change of shape cannot take a mesh out.
                    IncludeSphere(ViewFrustum.BoundingSphere(MeshShape.Cube, mesh.Transform.WorldMatrix));
                    break;
                case FigureRenderer figure:
                    IncludeSphere(figure.WorldBounds());
                    break;
            }
        }

        var children = obj.ChildList;
        for (int i = 0; i < children.Count; i++)
        {
            Take(children[i]);
        }
    }

    private void IncludeSphere((Vector3 Center, float Radius) sphere)
    {
        // A broken matrix is never drawn; taken in, it would make the whole box fail every test.
        if (!float.IsFinite(sphere.Center.X + sphere.Center.Y + sphere.Center.Z) || float.IsNaN(sphere.Radius))
        {
            return;
        }

        // Kept finite, so that no corner times a plane's zero component is not a number.
        var r = new Vector3(MathF.Min(sphere.Radius, 1e30f));
        Include(sphere.Center - r, sphere.Center + r);
    }

    private void Include(Vector3 low, Vector3 high)
    {
        min = Vector3.Min(min, low);
        max = Vector3.Max(max, high);
    }
}
