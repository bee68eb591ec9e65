/*
 * Keeps the shared colours as static read-only values, nearly all built from red, green and blue
 * bytes of 0 to 255, with no state that changes at run time. Builders such as Ui, Shapes and
 * WorldBuilder read them as they make objects, so an edited colour reaches each place that names
 * it. Being static fields and not constants, they cannot serve as default parameter values; that
 * is why Ui takes an optional colour as null and falls back to an entry here.
 */
using FoodChain.Engine;

namespace FoodChain.Game.Kit;

/// <summary>The game's colours, so that every panel and area reads as one game.</summary>
public static class Palette
{
    /// <summary>
    /// Ui.Label falls back to this when its caller passes no colour, so changing it recolours those
    /// texts as well.
    /// </summary>
    public static readonly Color Ink = Color.FromBytes(40, 44, 52);
    public static readonly Color Paper = Color.FromBytes(250, 247, 240);
    public static readonly Color PanelBack = Color.FromBytes(255, 252, 245);
    /// <summary>
    /// The fourth byte is the alpha: 170 of 255 lets about a third of what lies behind show
    /// through. Ui.Scrollbar draws its track with it.
    /// </summary>
    public static readonly Color PanelShade = Color.FromBytes(30, 34, 44, 170);
    /// <summary>
    /// Default face of Ui.Button and the fixed colour of a slider's knob, so the two change
    /// together.
    /// </summary>
    public static readonly Color ButtonFace = Color.FromBytes(255, 196, 61);
    public static readonly Color ButtonEdge = Color.FromBytes(196, 132, 22);
    /// <summary>
    /// Button captions use this whatever face colour the caller chose, so a custom face has to stay
    /// readable beneath this dark brown.
    /// </summary>
    public static readonly Color ButtonText = Color.FromBytes(60, 38, 10);
    public static readonly Color Accent = Color.FromBytes(232, 93, 60);
    public static readonly Color Money = Color.FromBytes(60, 160, 80);
    public static readonly Color Penalty = Color.Red;

    // The four areas, for floors and placeholders.
    public static readonly Color Restaurant = Color.FromBytes(214, 120, 84);
    public static readonly Color Barn = Color.FromBytes(176, 74, 58);
    public static readonly Color Farm = Color.FromBytes(120, 170, 72);
    public static readonly Color Office = Color.FromBytes(108, 132, 180);
    /// <summary>
    /// WorldBuilder does not paint its ground plane with this one but with Grass, so a change here
    /// leaves that plane as it is.
    /// </summary>
    public static readonly Color Ground = Color.FromBytes(150, 190, 110);

    // The world: shared materials of the four areas.
    public static readonly Color Grass = Color.FromBytes(128, 184, 96);
    public static readonly Color GrassDark = Color.FromBytes(96, 150, 74);
    public static readonly Color Asphalt = Color.FromBytes(78, 82, 92);
    public static readonly Color Sidewalk = Color.FromBytes(196, 192, 184);
    public static readonly Color RoadLine = Color.FromBytes(245, 240, 225);
    public static readonly Color Dirt = Color.FromBytes(170, 128, 84);
    public static readonly Color Soil = Color.FromBytes(122, 84, 56);
    public static readonly Color Wood = Color.FromBytes(150, 100, 60);
    public static readonly Color WoodLight = Color.FromBytes(208, 164, 112);
    public static readonly Color Steel = Color.FromBytes(176, 184, 192);
    public static readonly Color SteelDark = Color.FromBytes(70, 74, 82);
    public static readonly Color WallCream = Color.FromBytes(246, 232, 204);
    public static readonly Color TileLight = Color.FromBytes(238, 228, 210);
    public static readonly Color KitchenTile = Color.FromBytes(206, 214, 218);
    public static readonly Color Awning = Color.FromBytes(214, 64, 52);
    public static readonly Color QueueLane = Color.FromBytes(200, 70, 60);
    public static readonly Color Doormat = Color.FromBytes(90, 60, 46);
    public static readonly Color Screen = Color.FromBytes(90, 200, 140);
    public static readonly Color Fire = Color.FromBytes(255, 120, 30);
    public static readonly Color Fridge = Color.FromBytes(236, 242, 248);
    /// <summary>
    /// Separate from Barn, though close to it: 178, 52, 44 here against 176, 74, 58 there. Changing
    /// one does not move the other.
    /// </summary>
    public static readonly Color BarnRed = Color.FromBytes(178, 52, 44);
    public static readonly Color Trim = Color.FromBytes(250, 246, 236);
    public static readonly Color Straw = Color.FromBytes(222, 190, 104);
    public static readonly Color Hay = Color.FromBytes(232, 200, 96);
    public static readonly Color Feed = Color.FromBytes(214, 168, 62);
    public static readonly Color Garbage = Color.FromBytes(110, 104, 84);
    /// <summary>
    /// Shapes.Tree paints each trunk with this, while the crown's colour comes from its caller.
    /// </summary>
    public static readonly Color TreeTrunk = Color.FromBytes(110, 76, 48);
    public static readonly Color Leaves = Color.FromBytes(58, 128, 70);
    public static readonly Color LeavesLight = Color.FromBytes(86, 156, 84);
    public static readonly Color Carpet = Color.FromBytes(92, 110, 150);
    public static readonly Color OfficeWall = Color.FromBytes(228, 232, 238);
    public static readonly Color Window = Color.FromBytes(150, 200, 236);
    public static readonly Color DeskTop = Color.FromBytes(172, 120, 74);
    public static readonly Color Chair = Color.FromBytes(52, 56, 66);
    public static readonly Color CeoRug = Color.FromBytes(150, 40, 52);
    public static readonly Color Gold = Color.FromBytes(240, 196, 60);
    public static readonly Color Plant = Color.FromBytes(70, 150, 80);
    public static readonly Color Pot = Color.FromBytes(190, 100, 64);
}
