/*
 * Compiles one GLSL program that shades each mesh by its normal, and holds the one emission value
 * that all draws with it share. The constructor needs an open raylib window, since it compiles the
 * program and uploads the sun's direction straight away. Renderer3D puts Lit into its material
 * only when IsLit is true, then calls SetEmission between draws to switch between shaded and flat
 * colour.
 */
using System.Numerics;
using Raylib_cs;

namespace FoodChain.Desktop;

/// <summary>The lit shader for the world's shapes: ambient light plus diffuse light from a fixed sun.</summary>
public sealed class Shaders : IDisposable
{
    // raylib binds these attribute and uniform names by itself (mvp, matModel, matNormal, colDiffuse).
    private const string LitVertex = """
        #version 330
        in vec3 vertexPosition;
        in vec3 vertexNormal;
        uniform mat4 mvp;
        uniform mat4 matModel;
        uniform mat4 matNormal;
        out vec3 fragNormal;
        out vec3 fragWorld;
        void main()
        {
            fragNormal = normalize((matNormal * vec4(vertexNormal, 0.0)).xyz);
            fragWorld = (matModel * vec4(vertexPosition, 1.0)).xyz;
            gl_Position = mvp * vec4(vertexPosition, 1.0);
        }
        """;

    /// <summary>
    /// A face pointing straight up has hemi 1 and a diffuse of about 0.84, so its red is scaled by
    /// 0.55 + 0.84 * 0.62, about 1.07; one pointing straight down gets only the ground ambient,
    /// 0.42.
    /// </summary>
    private const string LitFragment = """
        #version 330
        in vec3 fragNormal;
        in vec3 fragWorld;
        uniform vec4 colDiffuse;
        uniform vec3 sunDirection;
        uniform float emission;
        out vec4 finalColor;
        void main()
        {
            vec3 n = normalize(fragNormal);
            float diffuse = max(dot(n, -sunDirection), 0.0);
            // Sky above, warm ground bounce below: shapes keep their form on the shaded side.
            float hemi = 0.5 + 0.5 * n.y;
            vec3 ambient = mix(vec3(0.42, 0.38, 0.34), vec3(0.55, 0.60, 0.70), hemi);
            vec3 lit = colDiffuse.rgb * (ambient + vec3(1.0, 0.96, 0.88) * diffuse * 0.62);
            finalColor = vec4(mix(lit, colDiffuse.rgb, emission), colDiffuse.a);
        }
        """;

    private readonly int emissionLoc;
    /// <summary>
    /// Starts at a value no caller passes, so the constructor's SetEmission(0f) differs from it and
    /// reaches the shader.
    /// </summary>
    private float emission = -1f;

    public Shaders()
    {
        Lit = Raylib.LoadShaderFromMemory(LitVertex, LitFragment);
        // raylib can hand back its default shader's id when compiling fails, so a nonzero id alone
        // does not prove success.
        IsLit = Lit.Id != 0 && Lit.Id != Rlgl.GetShaderIdDefault();
        if (!IsLit)
        {
            global::FoodChain.Engine.Log.Warning("The lighting shader did not compile; shapes are drawn flat.");
            return;
        }

        // Unit length matters: the fragment shader uses the dot product directly as the diffuse
        // strength.
        var sun = Vector3.Normalize(new Vector3(-0.35f, -1f, 0.55f));
        Raylib.SetShaderValue(Lit, Raylib.GetShaderLocation(Lit, "sunDirection"), sun, ShaderUniformDataType.Vec3);
        emissionLoc = Raylib.GetShaderLocation(Lit, "emission");
        SetEmission(0f);
    }

    public Shader Lit { get; }

    /// <summary>False when the driver refused the shader; raylib's default shader draws instead.</summary>
    public bool IsLit { get; }

    /// <summary>0 for lit shapes, 1 for glowing ones (particles) that ignore the light.</summary>
    public void SetEmission(float value)
    {
        // Skips the upload when the value is unchanged, which holds only while emission is set
        // through this method alone.
        if (!IsLit || value == emission)
        {
            return;
        }

        emission = value;
        Raylib.SetShaderValue(Lit, emissionLoc, value, ShaderUniformDataType.Float);
    }

    public void Dispose()
    {
        // After a failed compile Lit may be raylib's own default shader, which is not this class's
        // to unload.
        if (IsLit)
        {
            Raylib.UnloadShader(Lit);
        }
    }
}
