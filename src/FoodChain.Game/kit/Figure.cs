using FoodChain.Engine;

namespace FoodChain.Game.Kit;

/// <summary>
/// A person built by the figure kit: its model, whose one renderer draws the whole person, with the pivots the pose
/// turns (legs hang from the hips; the torso carries head and arms) and the colour slots a look repaints.
/// </summary>
public sealed record Figure(SceneObject Model, FigureRenderer Renderer)
{
    // Pivots.
    public const int Torso = 0;
    public const int LegLeft = 1;
    public const int LegRight = 2;
    public const int ArmLeft = 3;
    public const int ArmRight = 4;

    // Colour slots: body and sleeves, legs, head and hands, hair or cap (or helmet), and the fixed parts of a style.
    public const int Shirt = 0;
    public const int Trousers = 1;
    public const int Skin = 2;
    public const int Hair = 3;
    public const int Apron = 4;
    public const int Tie = 5;
    public const int ChefHat = 6;
}
