using FoodChain.Engine;

namespace FoodChain.Game.Kit;

/// <summary>
/// A four-legged animal built by the figure kit, facing +z: its model, whose one renderer draws the whole animal,
/// with the pivots the pose turns (the body, which bobs; the head at the neck, which dips at work; the four legs
/// hanging from their hips) and the colour slots of its coat for repainting.
/// </summary>
public sealed record AnimalFigure(SceneObject Model, FigureRenderer Renderer)
{
    // Pivots.
    public const int Body = 0;
    public const int Head = 1;
    public const int LegFrontLeft = 2;
    public const int LegFrontRight = 3;
    public const int LegBackLeft = 4;
    public const int LegBackRight = 5;

    // Colour slots: the coat (body, tail, head, ears, legs), its markings, and the fixed muzzle, hooves and horns.
    public const int Coat = 0;
    public const int Markings = 1;
    public const int Muzzle = 2;
    public const int Hoof = 3;
    public const int Horn = 4;
}
