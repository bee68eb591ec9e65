/*
 * Redraws one dumped frame in a raylib window and prints the mean time per frame. Main checks the
 * arguments, loads the scene and opens the window before it calls Run, whose mesh and shader calls
 * need the graphics context that the window brings. Run draws the warm-up frames, times the rest
 * and returns milliseconds. Bad arguments, an unreadable dump or a missing window end with exit
 * code 2.
 */
using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace FoodChain.RenderBaseline;

/// <summary>
/// The render benchmark's yardstick: a plain raylib program that draws the meshes the game drew in one frame
/// (read from the game's --bench-dump file), one DrawMesh each, with the same kind of lit shader, and prints
/// its mean frame time. No engine, no scene, no UI.
/// </summary>
public static class Program
{
    /// <summary>
    /// Drawn before the clock starts, to keep first-use costs out of the mean: with FRAMES at 600,
    /// 720 are drawn and 600 timed.
    /// </summary>
    private const int WarmUpFrames = 120;

    // The same lighting as the game's world shader, so that both pay the same for each pixel.
    private const string Vertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        void main()
        {
            fragNormal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// A normal pointing straight up gives hemi 1 and the second ambient colour, straight down 0
    /// and the first. Emission blends from fully lit at 0 to the plain mesh colour at 1.
    /// </summary>
    private const string Fragment = """
        #version 330
        in vec3 fragNormal;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform float emission;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            float diffuse = max(dot(n, -sunDirection), 0.0);
            float hemi = 0.5 + 0.5 * n.y;
            vec3 ambient = mix(vec3(0.42, 0.38, 0.34), vec3(0.55, 0.60, 0.70), hemi);
            vec3 lit = colDiffuse.rgb * (ambient + vec3(1.0, 0.96, 0.88) * diffuse * 0.62);
            finalColor = vec4(mix(lit, colDiffuse.rgb, emission), colDiffuse.a);
        }
        """;

    public static int Main(string[] args)
    {
        if (args.Length != 2 || !int.TryParse(args[1], NumberStyles.Integer, CultureInfo.InvariantCulture, out int frames) || frames < 1)
        {
            Console.Error.WriteLine("usage: FoodChain.RenderBaseline DUMP_FILE FRAMES");
            return 2;
        }

        // Loaded before the window opens, so a bad dump fails without one.
        Scene scene;
        try
        {
            scene = Scene.Load(args[0]);
        }
        catch (Exception ex) when (ex is IOException or FormatException or UnauthorizedAccessException)
        {
            Console.Error.WriteLine($"FoodChain.RenderBaseline: cannot read {args[0]}: {ex.Message}");
            return 2;
        }

        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.Msaa4xHint);
        Raylib.InitWindow(1280, 720, "FoodChain render baseline");
        if (!Raylib.IsWindowReady())
        {
            Console.Error.WriteLine("FoodChain.RenderBaseline: no window");
            return 2;
        }

        // Zero lifts raylib's frame cap; with a cap, the mean would include waiting.
        Raylib.SetTargetFPS(0);
        try
        {
            double ms = Run(scene, frames);
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"baseline frames={frames} frame_ms={ms:F3} meshes={scene.Meshes.Count}"));
            return 0;
        }
        finally
        {
            Raylib.CloseWindow();
        }
    }

    private static unsafe double Run(Scene scene, int frames)
    {
        // The order matters: a mesh's Shape is the index into this array, 0 for the cube up to 4
        // for the plane.
        Mesh[] meshes =
        [
            Raylib.GenMeshCube(1f, 1f, 1f),
            Raylib.GenMeshSphere(0.5f, 14, 20),
            Raylib.GenMeshCylinder(0.5f, 1f, 20),
            Raylib.GenMeshCone(0.5f, 1f, 20),
            Raylib.GenMeshPlane(1f, 1f, 1, 1),
        ];
        var shader = Raylib.LoadShaderFromMemory(Vertex, Fragment);
        // Set once, as it stays the same for the whole run. It is normalized because the shader's
        // dot product needs unit length.
        Raylib.SetShaderValue(shader, Raylib.GetShaderLocation(shader, "sunDirection"), Vector3.Normalize(new Vector3(-0.35f, -1f, 0.55f)), ShaderUniformDataType.Vec3);
        int emissionLoc = Raylib.GetShaderLocation(shader, "emission");
        var material = Raylib.LoadMaterialDefault();
        material.Shader = shader;
        var camera = new Camera3D { Position = new Vector3(0, 0, -10), Target = Vector3.Zero, Up = Vector3.UnitY, FovY = 45, Projection = CameraProjection.Perspective };

        long start = 0;
        for (int frame = 0; frame < WarmUpFrames + frames; frame++)
        {
            if (frame == WarmUpFrames)
            {
                start = Stopwatch.GetTimestamp();
            }

            Raylib.BeginDrawing();
            Raylib.ClearBackground(scene.Background);
            Raylib.BeginMode3D(camera);
            // BeginMode3D has just loaded matrices from the camera above. The dump's own replace
            // them here, before the first DrawMesh reads them to build mvp.
            Rlgl.SetMatrixProjection(scene.Projection);
            Rlgl.SetMatrixModelView(scene.View);
            // In rlgl 0 culls front faces and 1 back faces; the call after the mesh loop sets it
            // back to 1.
            Rlgl.SetCullFace(0);
            // Starts at a value meant to differ from the first mesh's, so that one uploads its
            // emission. After that only changes are sent: 0, 0, 1, 0 makes three uploads.
            float emission = -1f;
            foreach (var m in scene.Meshes)
            {
                if (m.Emission != emission)
                {
                    emission = m.Emission;
                    Raylib.SetShaderValue(shader, emissionLoc, emission, ShaderUniformDataType.Float);
                }

                material.Maps[(int)MaterialMapIndex.Albedo].Color = m.Color;
                // A negative determinant means the model matrix mirrors the mesh, as a scale of
                // (-1, 1, 1) does. Mirroring reverses the triangle winding, so culling would drop
                // the wrong faces; it is off for this one draw.
                if (m.Model.GetDeterminant() < 0f)
                {
                    Rlgl.DisableBackfaceCulling();
                    Raylib.DrawMesh(meshes[m.Shape], material, m.Model);
                    Rlgl.EnableBackfaceCulling();
                }
                else
                {
                    Raylib.DrawMesh(meshes[m.Shape], material, m.Model);
                }
            }

            Rlgl.SetCullFace(1);
            Raylib.EndMode3D();
            Raylib.EndDrawing();
        }

        // Divides by the timed frames alone, so 1200 ms over 600 frames returns 2.
        double ms = Stopwatch.GetElapsedTime(start).TotalMilliseconds / frames;
        // Must happen before returning, while the graphics context is alive: Main closes the
        // window right after Run.
        foreach (var mesh in meshes)
        {
            Raylib.UnloadMesh(mesh);
        }

        Raylib.UnloadShader(shader);
        return ms;
    }
}
