using System.Numerics;
using Raylib_cs;
using Material = Raylib_cs.Material;

namespace FoodChain.Desktop;

/// <summary>
/// Draws outline highlights: the object's meshes in one flat colour, shifted in screen space round two rings (the
/// band's full width and half of it), over everything; the object is then drawn again on top, so what is left
/// showing is a band of that width around its silhouette.
/// </summary>
public sealed unsafe class OutlinePass : IDisposable
{
    private const int OuterSteps = 16;
    private const int InnerSteps = 8;

    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        uniform mat4 mvp;
        uniform vec2 offset;
        void main()
        {
            vec4 p = mvp * vec4(vertexPosition, 1.0);
            p.xy += offset * p.w;
            gl_Position = p;
        }
        """;

    private const string Fragment = """
        #version 330
        uniform vec4 colDiffuse;
        out vec4 finalColor;
        void main()
        {
            finalColor = colDiffuse;
        }
        """;

    private readonly Shader shader;
    private readonly int offsetLoc;
    private readonly Vector2[] directions = new Vector2[OuterSteps + InnerSteps];
    private Material material;

    public OutlinePass()
    {
        shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        IsReady = shader.Id != 0 && shader.Id != Rlgl.GetShaderIdDefault();
        material = Raylib.LoadMaterialDefault();
        if (!IsReady)
        {
            global::FoodChain.Engine.Log.Warning("The outline shader did not compile; selections are drawn without outline.");
            return;
        }

        material.Shader = shader;
        offsetLoc = Raylib.GetShaderLocation(shader, "offset");
        for (int i = 0; i < OuterSteps; i++)
        {
            float a = MathF.Tau * i / OuterSteps;
            directions[i] = new Vector2(MathF.Cos(a), MathF.Sin(a));
        }

        for (int i = 0; i < InnerSteps; i++)
        {
            float a = MathF.Tau * (i + 0.5f) / InnerSteps;
            directions[OuterSteps + i] = new Vector2(MathF.Cos(a), MathF.Sin(a)) * 0.5f;
        }
    }

    public bool IsReady { get; }

    /// <summary>
    /// Draws the band of <paramref name="meshes"/> (mesh, transposed world matrix) in <paramref name="color"/>,
    /// <paramref name="widthPixels"/> wide in a window of the given size.
    /// </summary>
    public void DrawBand(List<(Mesh Mesh, Matrix4x4 Matrix)> meshes, Color color, float widthPixels, int screenWidth, int screenHeight)
    {
        if (!IsReady || meshes.Count == 0 || widthPixels <= 0f)
        {
            return;
        }

        material.Maps[(int)MaterialMapIndex.Albedo].Color = color;
        Rlgl.DisableDepthTest();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        var scale = new Vector2(2f * widthPixels / Math.Max(1, screenWidth), 2f * widthPixels / Math.Max(1, screenHeight));
        foreach (var dir in directions)
        {
            // Screen y runs down, clip y up; a ring is the same either way.
            Raylib.SetShaderValue(shader, offsetLoc, dir * scale, ShaderUniformDataType.Vec2);
            foreach (var (mesh, matrix) in meshes)
            {
                Raylib.DrawMesh(mesh, material, matrix);
            }
        }

        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
        Rlgl.EnableDepthTest();
    }

    public void Dispose()
    {
        if (IsReady)
        {
            Raylib.UnloadShader(shader);
        }

        material.Shader = new Shader { Id = Rlgl.GetShaderIdDefault(), Locs = Rlgl.GetShaderLocsDefault() };
        Raylib.UnloadMaterial(material);
    }
}
