using System.Numerics;

namespace FoodChain.Game.Graph;

/// <summary>
/// The balance graph's window: a board floating in front of the view, in graph units (one month across, 2000
/// money seven units up) scaled into the camera's space; the origin is the board's (0, 0).
/// </summary>
public static class GraphLayout
{
    /// <summary>Graph units to the camera's units.</summary>
    public const float Scale = 0.1f;

    /// <summary>Where the board's origin stands in front of the camera, so that the board sits in the screen's free middle.</summary>
    public static readonly Vector3 WindowOffset = new(-3f * Scale, (-3f * Scale) + 0.045f, 1.6f);

    /// <summary>The board behind the drawing and its frame, centred on the graph's middle.</summary>
    public static readonly Vector3 BoardCentre = new(3f, 3f, 0.35f);
    public static readonly Vector3 BoardSize = new(8.8f, 10.6f, 0.1f);
    public static readonly Vector3 FrameCentre = new(3f, 3f, 0.45f);
    public static readonly Vector3 FrameSize = new(9.2f, 11f, 0.1f);

    public static readonly Vector3 Title = new(3f, 7.95f, 0f);

    /// <summary>The axis from just left of the first month to past the sixth, and the value lines.</summary>
    public const float AxisStart = -0.6f;
    public const float AxisEnd = 6.8f;
    public const float ValueLabelX = -0.95f;
    public const float AxisWidth = 0.05f;
    public const float GridWidth = 0.025f;

    public static readonly Vector3 HeadSize = new(0.2f, 0.2f, 0.2f);
    public static readonly Vector3 MarkerSize = new(0.32f, 0.32f, 0.32f);
}
