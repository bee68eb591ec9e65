/*
 * Loads a recorded frame from text so that its meshes can be drawn again. Load checks the header,
 * then splits each later line at spaces and lets its first word choose what the other fields fill:
 * the background, a camera matrix or one more mesh. The small parsers below it use the invariant
 * culture, so a decimal point reads the same on every machine. The layout has to stay in step with
 * what DrawRecording.Save writes.
 */
using System.Globalization;
using System.Numerics;
using Raylib_cs;

namespace FoodChain.RenderBaseline;

/// <summary>One frame's meshes as the game's --bench-dump writes them.</summary>
public sealed class Scene
{
    public Color Background { get; private set; }

    public Matrix4x4 Projection { get; private set; }

    public Matrix4x4 View { get; private set; }

    public List<DrawnMesh> Meshes { get; } = [];

    public static Scene Load(string path)
    {
        var scene = new Scene();
        var lines = File.ReadAllLines(path);
        // The header must match DrawRecording.Header exactly; an empty file is refused here too,
        // before lines[0] is read.
        if (lines.Length == 0 || lines[0] != "foodchain-draw 1")
        {
            throw new FormatException("not a draw recording of the game");
        }

        for (int i = 1; i < lines.Length; i++)
        {
            var f = lines[i].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (f.Length == 0)
            {
                continue;
            }

            switch (f[0])
            {
                case "background":
                    scene.Background = new Color(Byte(f[1]), Byte(f[2]), Byte(f[3]), Byte(f[4]));
                    break;
                case "projection":
                    scene.Projection = Matrix(f, 1);
                    break;
                case "view":
                    scene.View = Matrix(f, 1);
                    break;
                case "mesh":
                    // Fields 1 to 6 hold the shape, four colour bytes and the glow, so the matrix
                    // starts at field 7.
                    scene.Meshes.Add(new DrawnMesh(
                        int.Parse(f[1], CultureInfo.InvariantCulture),
                        new Color(Byte(f[2]), Byte(f[3]), Byte(f[4]), Byte(f[5])),
                        Float(f[6]),
                        Matrix(f, 7)));
                    break;
                default:
                    throw new FormatException($"unknown line '{f[0]}'");
            }
        }

        return scene;
    }

    private static Matrix4x4 Matrix(string[] f, int at)
    {
        // For a mesh, at is 7, so the line needs at least 23 fields.
        if (f.Length < at + 16)
        {
            throw new FormatException("a matrix needs 16 numbers");
        }

        var m = default(Matrix4x4);
        for (int k = 0; k < 16; k++)
        {
            // Row by row, as AppendMatrix writes them: k = 6 lands in row 1, column 2.
            m[k / 4, k % 4] = Float(f[at + k]);
        }

        return m;
    }

    private static float Float(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    private static byte Byte(string s) => byte.Parse(s, NumberStyles.Integer, CultureInfo.InvariantCulture);
}

/// <summary>One DrawMesh call: shape index (cube, sphere, cylinder, cone, plane), colour, glow and model matrix.</summary>
public readonly record struct DrawnMesh(int Shape, Color Color, float Emission, Matrix4x4 Model);
