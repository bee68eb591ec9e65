/*
 * Holds fixed colours as static read-only values that scene and panel builders read directly, so
 * changing one value here recolours each place that uses it.
 */
using FoodChain.Engine;

namespace FoodChain.Game.Scenes;

/// <summary>The game's colours, so that every panel and area reads as one game.</summary>
public static class Palette
{
    public static readonly Color Ink = Color.FromBytes(40, 44, 52);
    public static readonly Color Paper = Color.FromBytes(250, 247, 240);
    /// <summary>
    /// The fourth byte is the alpha: 235 of 255 is about 92% opaque, so a little of the game shows
    /// through the panel.
    /// </summary>
    public static readonly Color PanelBack = Color.FromBytes(255, 252, 245, 235);
    /// <summary>
    /// At alpha 170 of 255, about two thirds opaque, this darkens what lies behind it without
    /// hiding it.
    /// </summary>
    public static readonly Color PanelShade = Color.FromBytes(30, 34, 44, 170);
    public static readonly Color ButtonFace = Color.FromBytes(255, 196, 61);
    public static readonly Color ButtonEdge = Color.FromBytes(196, 132, 22);
    public static readonly Color ButtonText = Color.FromBytes(60, 38, 10);
    public static readonly Color Accent = Color.FromBytes(232, 93, 60);
    public static readonly Color Money = Color.FromBytes(60, 160, 80);
    public static readonly Color Penalty = Color.Red;

    // The four areas, for floors and placeholders.
    public static readonly Color Restaurant = Color.FromBytes(214, 120, 84);
    public static readonly Color Barn = Color.FromBytes(176, 74, 58);
    public static readonly Color Farm = Color.FromBytes(120, 170, 72);
    public static readonly Color Office = Color.FromBytes(108, 132, 180);
    public static readonly Color Ground = Color.FromBytes(150, 190, 110);
}
