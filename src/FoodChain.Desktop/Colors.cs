using RlColor = Raylib_cs.Color;

namespace FoodChain.Desktop;

/// <summary>Engine colours (0..1 floats) to raylib's bytes.</summary>
public static class Colors
{
    public static RlColor ToRaylib(this global::FoodChain.Engine.Color c, float alpha = 1f) => new(
        Byte(c.R), Byte(c.G), Byte(c.B), Byte(c.A * alpha));

    /// <summary>The colour multiplied by a tint, as a UI image tints its sprite.</summary>
    public static RlColor Tint(RlColor c, RlColor tint) => new(
        (byte)(c.R * tint.R / 255), (byte)(c.G * tint.G / 255), (byte)(c.B * tint.B / 255), (byte)(c.A * tint.A / 255));

    /// <summary>A lighter (amount above 0) or darker (below 0) shade, alpha kept.</summary>
    public static RlColor Shade(RlColor c, float amount)
    {
        if (amount >= 0)
        {
            return new RlColor(
                (byte)(c.R + ((255 - c.R) * amount)), (byte)(c.G + ((255 - c.G) * amount)), (byte)(c.B + ((255 - c.B) * amount)), c.A);
        }

        float k = 1f + amount;
        return new RlColor((byte)(c.R * k), (byte)(c.G * k), (byte)(c.B * k), c.A);
    }

    private static byte Byte(float v) => (byte)Math.Clamp(MathF.Round(v * 255f), 0f, 255f);
}
