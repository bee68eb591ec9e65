using System.Globalization;
using System.Numerics;
using System.Text;
using RlColor = Raylib_cs.Color;

namespace FoodChain.Desktop;

/// <summary>
/// The meshes of one drawn frame, as raylib received them: the plain baseline program of the render benchmark
/// replays the file to draw exactly the same shapes, colours and matrices.
/// </summary>
public sealed class DrawRecording
{
    public const string Header = "foodchain-draw 1";

    private readonly List<Call> calls = [];
    private Matrix4x4 projection;
    private Matrix4x4 view;

    public RlColor Background { get; set; }

    public int Count => calls.Count;

    public void BeginFrame(Matrix4x4 projection, Matrix4x4 view)
    {
        calls.Clear();
        this.projection = projection;
        this.view = view;
    }

    public void Add(int shape, Matrix4x4 model, RlColor color, float emission) => calls.Add(new Call(shape, model, color, emission));

    /// <summary>Writes lines of whitespace-separated numbers: background, projection, view, then one line per mesh; null when written, else why not.</summary>
    public string? Save(string path)
    {
        var text = new StringBuilder();
        text.AppendLine(Header);
        text.Append(CultureInfo.InvariantCulture, $"background {Background.R} {Background.G} {Background.B} {Background.A}").AppendLine();
        AppendMatrix(text.Append("projection"), projection).AppendLine();
        AppendMatrix(text.Append("view"), view).AppendLine();
        foreach (var c in calls)
        {
            text.Append(CultureInfo.InvariantCulture, $"mesh {c.Shape} {c.Color.R} {c.Color.G} {c.Color.B} {c.Color.A} {c.Emission}");
            AppendMatrix(text, c.Model).AppendLine();
        }

        return OutputFile.Write(path, Encoding.UTF8.GetBytes(text.ToString()));
    }

    private static StringBuilder AppendMatrix(StringBuilder text, Matrix4x4 m)
    {
        for (int row = 0; row < 4; row++)
        {
            for (int col = 0; col < 4; col++)
            {
                text.Append(' ').Append(m[row, col].ToString("R", CultureInfo.InvariantCulture));
            }
        }

        return text;
    }

    private readonly record struct Call(int Shape, Matrix4x4 Model, RlColor Color, float Emission);
}
