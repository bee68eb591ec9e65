using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// The fixed build of a figure: its pivots, the parts that hang from them and the colours its slots start with.
/// Immutable, so one rig serves a template and every copy of it (a copy shares the rig and keeps only its own pose
/// and colours). Pivots come after their parents, so a single pass in order places them all.
/// </summary>
public sealed class FigureRig
{
    private readonly FigurePivot[] pivots;
    private readonly FigurePart[] parts;
    private readonly Color[] slots;

    // How far each part can reach from its pivot's origin, and each pivot's rest from its parent, whatever the turns.
    private readonly float[] partReach;

    public FigureRig(IEnumerable<FigurePivot> pivots, IEnumerable<FigurePart> parts, IEnumerable<Color> slotColors)
    {
        this.pivots = [.. pivots];
        this.parts = [.. parts];
        slots = [.. slotColors];
        for (int i = 0; i < this.pivots.Length; i++)
        {
            if (this.pivots[i].Parent < -1 || this.pivots[i].Parent >= i)
            {
                throw new ArgumentException($"Pivot {this.pivots[i].Name} hangs from {this.pivots[i].Parent}, which does not come before it.", nameof(pivots));
            }
        }

        partReach = new float[this.parts.Length];
        for (int i = 0; i < this.parts.Length; i++)
        {
            var p = this.parts[i];
            if (p.Pivot < -1 || p.Pivot >= this.pivots.Length)
            {
                throw new ArgumentException($"Part {p.Name} hangs from pivot {p.Pivot}, which the figure does not have.", nameof(parts));
            }

            if ((uint)p.Slot >= (uint)slots.Length)
            {
                throw new ArgumentException($"Part {p.Name} is painted from slot {p.Slot}, which the figure does not have.", nameof(parts));
            }

            float size = MathF.Max(MathF.Abs(p.Size.X), MathF.Max(MathF.Abs(p.Size.Y), MathF.Abs(p.Size.Z)));
            partReach[i] = p.Offset.Length() + (ViewFrustum.BoundingRadius(p.Shape) * size);
        }
    }

    public int PivotCount => pivots.Length;

    public int PartCount => parts.Length;

    public int SlotCount => slots.Length;

    public FigurePivot Pivot(int index) => pivots[index];

    public FigurePart Part(int index) => parts[index];

    /// <summary>The colour a slot starts with on a new figure.</summary>
    public Color SlotColor(int slot) => slots[slot];

    internal float PartReach(int index) => partReach[index];

    /// <summary>The index of the pivot or part with this name, or -1.</summary>
    public int PivotIndex(string name)
    {
        for (int i = 0; i < pivots.Length; i++)
        {
            if (pivots[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    public int PartIndex(string name)
    {
        for (int i = 0; i < parts.Length; i++)
        {
            if (parts[i].Name == name)
            {
                return i;
            }
        }

        return -1;
    }

    /// <summary>A part's own matrix, from its pivot's (System.Numerics order: the part's scale and place first).</summary>
    public static Matrix4x4 PartMatrix(in FigurePart part, in Matrix4x4 pivot) =>
        Matrix4x4.CreateScale(part.Size) * Matrix4x4.CreateTranslation(part.Offset) * pivot;

    /// <summary>The rest positions, a copy for a new figure's pose.</summary>
    internal FigureJoint[] RestPose()
    {
        var pose = new FigureJoint[pivots.Length];
        for (int i = 0; i < pose.Length; i++)
        {
            pose[i] = new FigureJoint(pivots[i].Rest, Quaternion.Identity);
        }

        return pose;
    }

    internal Color[] StartColors() => (Color[])slots.Clone();
}
