using System.Numerics;
using FoodChain.Engine;
using Raylib_cs;
using EngineCamera = FoodChain.Engine.Camera;
using Material = Raylib_cs.Material;

namespace FoodChain.Desktop;

/// <summary>
/// Draws the world: every shown mesh renderer as its primitive with its object's world matrix, every figure as its
/// parts' primitives (each with its pivot's matrix), playing
/// particle effects as flickering glowing bits, lines as thin bars in their flat colour, and world labels as
/// text over the picture. Only what the camera can see is drawn (an area's whole bounds first, then each mesh's
/// bounds against the view, a figure's whole bounds first), so an area costs what it shows, not the whole world.
/// The primitives are uploaded once, at unit size, centred on the origin.
/// </summary>
public sealed unsafe class Renderer3D : IDisposable
{
    private const int FrontFace = 0;
    private const int BackFace = 1;

    private const int ParticleCount = 14;

    // A label whose anchor is off screen by more than this many of its font sizes shows none of its text.
    private const float LabelMarginEms = 12f;

    private readonly Shaders shaders;
    private readonly TextDrawer text;
    private readonly Mesh[] meshes = new Mesh[5];
    private readonly Matrix4x4[] meshFix = new Matrix4x4[5];
    private readonly List<WorldLabel> labels = [];
    private readonly List<ParticleEffect> particles = [];
    private readonly List<Outline> outlines = [];
    private readonly List<MeshRenderer> outlined = [];
    private readonly List<FigureRenderer> outlinedFigures = [];
    private Matrix4x4[] pivotWorlds = new Matrix4x4[8];
    private readonly List<(Mesh Mesh, Matrix4x4 Matrix)> band = [];
    private readonly OutlinePass outlinePass = new();
    private readonly List<LineRenderer> lines = [];
    private readonly List<SceneObject> overlays = [];
    private EngineCamera? overlayCamera;
    private readonly List<WorldLabel> overlayLabels = [];
    private readonly int[] shapeCounts = new int[5];
    private Material material;
    private float emission;
    private ViewFrustum view;

    public Renderer3D(Shaders shaders, TextDrawer text)
    {
        this.shaders = shaders;
        this.text = text;
        meshes[(int)MeshShape.Cube] = Raylib.GenMeshCube(1f, 1f, 1f);
        meshes[(int)MeshShape.Sphere] = Raylib.GenMeshSphere(0.5f, 14, 20);
        meshes[(int)MeshShape.Cylinder] = Raylib.GenMeshCylinder(0.5f, 1f, 20);
        meshes[(int)MeshShape.Cone] = Raylib.GenMeshCone(0.5f, 1f, 20);
        meshes[(int)MeshShape.Plane] = Raylib.GenMeshPlane(1f, 1f, 1, 1);
        for (int i = 0; i < meshFix.Length; i++)
        {
            meshFix[i] = Matrix4x4.Identity;
        }

        // raylib builds cylinders and cones upward from their base; the engine's are centred.
        meshFix[(int)MeshShape.Cylinder] = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);
        meshFix[(int)MeshShape.Cone] = Matrix4x4.CreateTranslation(0f, -0.5f, 0f);

        material = Raylib.LoadMaterialDefault();
        if (shaders.IsLit)
        {
            material.Shader = shaders.Lit;
        }
    }

    /// <summary>Meshes drawn in the last frame, by shape (particles' bits included; those out of view are not drawn).</summary>
    public IReadOnlyList<int> ShapeCounts => shapeCounts;

    /// <summary>When set, every mesh of the following frames is also written here (the render benchmark).</summary>
    public DrawRecording? Recording { get; set; }

    /// <summary>Draws the world as the live camera sees it.</summary>
    public void Draw(GameHost host, EngineCamera camera)
    {
        labels.Clear();
        particles.Clear();
        outlines.Clear();
        lines.Clear();
        overlays.Clear();
        overlayLabels.Clear();
        Array.Clear(shapeCounts);
        view = ViewFrustum.Of(camera);
        Recording?.BeginFrame(Matrix4x4.Transpose(camera.ProjectionMatrix), Matrix4x4.Transpose(camera.ViewMatrix));
        Begin3D(camera);
        var roots = host.Roots;
        for (int i = 0; i < roots.Count; i++)
        {
            DrawTree(roots[i]);
        }

        if (particles.Count > 0 || lines.Count > 0)
        {
            SetEmission(1f);
            foreach (var effect in particles)
            {
                DrawParticles(effect);
            }

            foreach (var line in lines)
            {
                DrawLine(line);
            }

            SetEmission(0f);
        }

        foreach (var outline in outlines)
        {
            DrawOutline(outline);
        }

        End3D();
        foreach (var label in labels)
        {
            DrawLabel(camera, label);
        }

        overlayCamera = camera;
    }

    /// <summary>
    /// The windows that float in front of the view (<see cref="DrawnOnTop"/>), found by the last <see cref="Draw"/>:
    /// over everything drawn so far, the UI that stands in the world included; painted in scene order, their
    /// own labels last.
    /// </summary>
    public void DrawOverlays()
    {
        if (overlays.Count == 0 || overlayCamera is not { } camera)
        {
            return;
        }

        overlayCamera = null;
        Begin3D(camera);
        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthTest();
        foreach (var root in overlays)
        {
            DrawOverlayTree(root);
        }

        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableDepthTest();
        End3D();
        foreach (var label in overlayLabels)
        {
            DrawLabel(camera, label);
        }
    }

    private void DrawOverlayTree(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case MeshRenderer { Visible: true } mesh:
                    DrawMesh(mesh.Shape, mesh.Transform.WorldMatrix, mesh.Color);
                    break;
                case FigureRenderer { Visible: true } figure:
                    DrawFigure(figure);
                    break;
                case WorldLabel label when label.Text.Length > 0:
                    overlayLabels.Add(label);
                    break;
                case LineRenderer { PositionCount: > 1 } line:
                    SetEmission(1f);
                    DrawLine(line);
                    SetEmission(0f);
                    break;
            }
        }

        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            DrawOverlayTree(children[i]);
        }
    }

    private void Begin3D(EngineCamera camera)
    {
        var (position, target, up) = camera.View();
        var view = new Camera3D
        {
            Position = position,
            Target = target,
            Up = up,
            FovY = camera.FieldOfView,
            Projection = CameraProjection.Perspective,
        };

        Raylib.BeginMode3D(view);

        // Draw with the engine's own matrices, so what is drawn is exactly what taps pick.
        Rlgl.SetMatrixProjection(Matrix4x4.Transpose(camera.ProjectionMatrix));
        Rlgl.SetMatrixModelView(Matrix4x4.Transpose(camera.ViewMatrix));

        // The engine's view is left-handed, which turns GL's winding round: cull the other face.
        Rlgl.SetCullFace(FrontFace);
        SetEmission(0f);
    }

    private static void End3D()
    {
        Rlgl.SetCullFace(BackFace);
        Raylib.EndMode3D();
    }

    public void Dispose()
    {
        outlinePass.Dispose();
        foreach (var mesh in meshes)
        {
            Raylib.UnloadMesh(mesh);
        }

        // The material's shader belongs to Shaders; unload only the material's own maps.
        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
    }

    private void DrawTree(SceneObject obj)
    {
        if (!obj.ActiveInHierarchy)
        {
            return;
        }

        var components = obj.Components;
        CullGroup? group = null;
        for (int i = 0; i < components.Count; i++)
        {
            if (components[i] is DrawnOnTop)
            {
                overlays.Add(obj);
                return;
            }

            group ??= components[i] as CullGroup;
        }

        if (group is not null && !group.IsIn(view))
        {
            HandOver(group);
            return;
        }

        for (int i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case MeshRenderer { Visible: true } mesh:
                    DrawMesh(mesh.Shape, mesh.Transform.WorldMatrix, mesh.Color);
                    break;
                case FigureRenderer { Visible: true } figure:
                    DrawFigure(figure);
                    break;
                case Outline { IsShown: true } outline:
                    outlines.Add(outline);
                    break;
                default:
                    Defer(components[i]);
                    break;
            }
        }

        var children = obj.Children;
        for (int i = 0; i < children.Count; i++)
        {
            DrawTree(children[i]);
        }
    }

    // What is drawn after the meshes: particles and lines in the 3D pass's end, labels over the picture.
    private void Defer(Component component)
    {
        switch (component)
        {
            case ParticleEffect { IsPlaying: true } effect:
                particles.Add(effect);
                break;
            case WorldLabel label when label.Text.Length > 0:
                labels.Add(label);
                break;
            case LineRenderer { PositionCount: > 1 } line:
                lines.Add(line);
                break;
        }
    }

    // None of a group's meshes and figures can show; what is culled later, or by its place on screen, goes on as a walk would send it.
    private void HandOver(CullGroup group)
    {
        var loose = group.Unbounded;
        for (int i = 0; i < loose.Count; i++)
        {
            var component = loose[i];
            if (!component.Object.ActiveInHierarchy)
            {
                continue;
            }

            if (component is DrawnOnTop)
            {
                overlays.Add(component.Object);
            }
            else
            {
                Defer(component);
            }
        }
    }

    private void DrawMesh(MeshShape shape, Matrix4x4 world, FoodChain.Engine.Color color)
    {
        int index = (int)shape;
        if ((uint)index >= meshes.Length || color.A <= 0f || !view.Intersects(shape, world))
        {
            return;
        }

        var matrix = meshFix[index] * world;
        float det = matrix.GetDeterminant();
        if (MathF.Abs(det) < 1e-12f || float.IsNaN(det))
        {
            return;
        }

        var rlColor = color.ToRaylib();
        material.Maps[(int)MaterialMapIndex.Albedo].Color = rlColor;

        // System.Numerics multiplies row vectors (translation in the last row); raylib wants the transpose.
        var transposed = Matrix4x4.Transpose(matrix);
        shapeCounts[index]++;
        Recording?.Add(index, transposed, rlColor, emission);

        // A mirrored object turns its triangles inside out; draw both faces then.
        if (det < 0f)
        {
            Rlgl.DisableBackfaceCulling();
            Raylib.DrawMesh(meshes[index], material, transposed);
            Rlgl.EnableBackfaceCulling();
        }
        else
        {
            Raylib.DrawMesh(meshes[index], material, transposed);
        }
    }

    // The band goes over the world, then the object's own meshes again over the band.
    private void DrawOutline(Outline outline)
    {
        outlined.Clear();
        outlinedFigures.Clear();
        band.Clear();
        outline.Object.GetComponentsInChildren(outlined);
        outline.Object.GetComponentsInChildren(outlinedFigures);
        foreach (var mesh in outlined)
        {
            if (mesh.Visible && mesh.Color.A > 0f)
            {
                AddToBand(mesh.Shape, mesh.Transform.WorldMatrix);
            }
        }

        foreach (var figure in outlinedFigures)
        {
            if (figure.Visible && InView(figure))
            {
                var rig = figure.Rig;
                for (int i = 0; i < rig.PartCount; i++)
                {
                    var part = rig.Part(i);
                    if (figure.GetColor(part.Slot).A > 0f)
                    {
                        AddToBand(part.Shape, FigureRig.PartMatrix(part, PivotWorld(part.Pivot)));
                    }
                }
            }
        }

        float width = outline.ScreenWidth(Raylib.GetScreenHeight());
        outlinePass.DrawBand(band, outline.Color.ToRaylib(), width, Raylib.GetScreenWidth(), Raylib.GetScreenHeight());
        foreach (var mesh in outlined)
        {
            if (mesh.Visible)
            {
                DrawMesh(mesh.Shape, mesh.Transform.WorldMatrix, mesh.Color);
            }
        }

        foreach (var figure in outlinedFigures)
        {
            if (figure.Visible)
            {
                DrawFigure(figure);
            }
        }
    }

    private void AddToBand(MeshShape shape, Matrix4x4 world)
    {
        int index = (int)shape;
        if ((uint)index < meshes.Length && view.Intersects(shape, world))
        {
            band.Add((meshes[index], Matrix4x4.Transpose(meshFix[index] * world)));
        }
    }

    // A figure wholly out of view costs one test; one in view has each part culled as a mesh of its own.
    private void DrawFigure(FigureRenderer figure)
    {
        if (!InView(figure))
        {
            return;
        }

        var rig = figure.Rig;
        for (int i = 0; i < rig.PartCount; i++)
        {
            var part = rig.Part(i);
            DrawMesh(part.Shape, FigureRig.PartMatrix(part, PivotWorld(part.Pivot)), figure.GetColor(part.Slot));
        }
    }

    // Fills the pivots' world matrices of the figure last checked by InView.
    private bool InView(FigureRenderer figure)
    {
        var (center, radius) = figure.WorldBounds();
        if (!view.Intersects(center, radius))
        {
            return false;
        }

        if (pivotWorlds.Length < figure.Rig.PivotCount + 1)
        {
            pivotWorlds = new Matrix4x4[figure.Rig.PivotCount + 1];
        }

        // Slot 0 holds the figure's own world matrix, for parts hung from its origin; pivot i is at i + 1.
        pivotWorlds[0] = figure.Transform.WorldMatrix;
        figure.WritePivotWorldMatrices(pivotWorlds.AsSpan(1));
        return true;
    }

    private Matrix4x4 PivotWorld(int pivot) => pivotWorlds[pivot + 1];

    private void DrawParticles(ParticleEffect effect)
    {
        var world = effect.Transform.WorldMatrix;
        var origin = world.Translation;
        float scale = MathF.Max(0.05f, new Vector3(world.M11, world.M12, world.M13).Length());
        float t = effect.PlayTime;
        var hot = FoodChain.Engine.Color.Lerp(effect.Color, new FoodChain.Engine.Color(1f, 0.95f, 0.6f), 0.6f);
        for (int i = 0; i < Math.Min(effect.Count, ParticleCount); i++)
        {
            // Each bit rises and fades over its own cycle, then starts again at the bottom.
            float seed = i * 0.6180339f;
            float phase = Frac((t * (0.9f + (Frac(seed * 7.3f) * 0.6f))) + seed);
            float angle = seed * MathF.Tau * 3f;
            float spread = 0.35f * (1f - (phase * 0.5f));
            var offset = new Vector3(MathF.Cos(angle) * spread, phase * 1.3f, MathF.Sin(angle) * spread) * scale;
            float flicker = 1f + (0.3f * MathF.Sin((t * 23f) + (i * 1.7f)));
            float size = ((0.34f * (1f - phase)) + 0.06f) * scale * flicker;
            var color = FoodChain.Engine.Color.Lerp(hot, effect.Color, phase);
            color = color.WithAlpha(effect.Color.A * (1f - (phase * phase)));
            var m = Matrix4x4.CreateScale(size) * Matrix4x4.CreateRotationY((t * 3f) + i) * Matrix4x4.CreateTranslation(origin + offset);
            DrawMesh(i % 3 == 0 ? MeshShape.Cube : MeshShape.Sphere, m, color);
        }
    }

    // Each segment is a thin bar from point to point, as wide as the line there and lit flat.
    private void DrawLine(LineRenderer line)
    {
        float scale = 1f;
        if (!line.UseWorldSpace)
        {
            var world = line.Transform.WorldMatrix;
            scale = new Vector3(world.M11, world.M12, world.M13).Length();
        }

        int last = line.PositionCount - 1;
        for (int i = 0; i < last; i++)
        {
            var a = line.GetWorldPosition(i);
            var b = line.GetWorldPosition(i + 1);
            var along = b - a;
            float length = along.Length();
            if (length < 1e-5f || float.IsNaN(length))
            {
                continue;
            }

            float t = (i + 0.5f) / last;
            float width = MathF.Max(1e-4f, MathUtil.Lerp(line.StartWidth, line.EndWidth, t) * scale);
            var m = Matrix4x4.CreateScale(width, width, length) * Matrix4x4.CreateFromQuaternion(FromForward(along / length))
                * Matrix4x4.CreateTranslation((a + b) * 0.5f);
            DrawMesh(MeshShape.Cube, m, line.Color);
        }
    }

    // The turn that takes +z onto the direction.
    private static Quaternion FromForward(Vector3 direction)
    {
        float dot = Vector3.Dot(Vector3.UnitZ, direction);
        if (dot > 0.99999f)
        {
            return Quaternion.Identity;
        }

        if (dot < -0.99999f)
        {
            return Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.PI);
        }

        var axis = Vector3.Normalize(Vector3.Cross(Vector3.UnitZ, direction));
        return Quaternion.CreateFromAxisAngle(axis, MathF.Acos(dot));
    }

    private void DrawLabel(EngineCamera camera, WorldLabel label)
    {
        var p = camera.WorldToScreen(label.Transform.Position);
        float margin = label.FontSize * Canvas.ScaleFactor * LabelMarginEms;
        if (p.Z <= 0f || p.X < -margin || p.Y < -margin || p.X > Screen.Width + margin || p.Y > Screen.Height + margin)
        {
            return;
        }

        text.DrawCentered(label, label.Text, new Vector2(p.X, p.Y), label.FontSize * Canvas.ScaleFactor, label.Color);
    }

    private void SetEmission(float value)
    {
        emission = value;
        shaders.SetEmission(value);
    }

    private static float Frac(float v) => v - MathF.Floor(v);
}
