using System.Numerics;

namespace FoodChain.Engine;

/// <summary>
/// Draws a whole figure (a person, a cow) from one object: every part of its <see cref="Rig"/>, each hanging from a
/// pivot that the figure's pose turns, in the colour of its slot. The rig is shared by every copy; a copy keeps its
/// own joints and colours, so a template's copy is this component and two small arrays rather than an object per part.
/// A slot with no alpha hides its parts.
/// </summary>
public sealed class FigureRenderer : Component
{
    private readonly FigureRig rig;
    private FigureJoint[] joints;
    private Color[] colors;

    public FigureRenderer(FigureRig rig)
    {
        ArgumentNullException.ThrowIfNull(rig);
        this.rig = rig;
        joints = rig.RestPose();
        colors = rig.StartColors();
    }

    public FigureRig Rig => rig;

    public bool Visible { get; set; } = true;

    public Vector3 GetPivotPosition(int pivot) => joints[pivot].Position;

    public void SetPivotPosition(int pivot, Vector3 position)
    {
        joints[pivot].Position = position;

        // The figure's bounds reach as far as its pivots do.
        Object?.NoteMoved();
    }

    public Quaternion GetPivotRotation(int pivot) => joints[pivot].Rotation;

    public void SetPivotRotation(int pivot, Quaternion rotation) => joints[pivot].Rotation = rotation;

    public Color GetColor(int slot) => colors[slot];

    public void SetColor(int slot, Color color) => colors[slot] = color;

    /// <summary>A pivot's matrix in the figure's own space (identity for -1, the figure's origin).</summary>
    public Matrix4x4 PivotMatrix(int pivot)
    {
        var m = Matrix4x4.Identity;
        for (int i = pivot; i >= 0; i = rig.Pivot(i).Parent)
        {
            m *= JointMatrix(i);
        }

        return m;
    }

    public Matrix4x4 PivotWorldMatrix(int pivot) => PivotMatrix(pivot) * Transform.WorldMatrix;

    /// <summary>How a pivot is turned in the world (the figure's own turn for -1).</summary>
    public Quaternion PivotWorldRotation(int pivot)
    {
        var q = Quaternion.Identity;
        for (int i = pivot; i >= 0; i = rig.Pivot(i).Parent)
        {
            q = joints[i].Rotation * q;
        }

        return Quaternion.Normalize(Transform.Rotation * q);
    }

    public Matrix4x4 PartWorldMatrix(int part)
    {
        var p = rig.Part(part);
        return FigureRig.PartMatrix(p, PivotWorldMatrix(p.Pivot));
    }

    /// <summary>Every pivot's world matrix, parents before children, into <paramref name="into"/> (at least one per pivot).</summary>
    public void WritePivotWorldMatrices(Span<Matrix4x4> into)
    {
        var world = Transform.WorldMatrix;
        for (int i = 0; i < joints.Length; i++)
        {
            int parent = rig.Pivot(i).Parent;
            into[i] = JointMatrix(i) * (parent < 0 ? world : into[parent]);
        }
    }

    /// <summary>A sphere round the whole figure as it stands now, in world space: what a renderer culls by.</summary>
    public (Vector3 Center, float Radius) WorldBounds()
    {
        float reach = 0f;
        for (int i = 0; i < rig.PartCount; i++)
        {
            float r = rig.PartReach(i);
            for (int j = rig.Part(i).Pivot; j >= 0; j = rig.Pivot(j).Parent)
            {
                r += joints[j].Position.Length();
            }

            reach = MathF.Max(reach, r);
        }

        var world = Transform.WorldMatrix;
        float scale = MathF.Max(
            new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared()));
        return (world.Translation, reach * MathF.Sqrt(scale));
    }

    private Matrix4x4 JointMatrix(int pivot) =>
        Matrix4x4.CreateFromQuaternion(joints[pivot].Rotation) * Matrix4x4.CreateTranslation(joints[pivot].Position);
}
