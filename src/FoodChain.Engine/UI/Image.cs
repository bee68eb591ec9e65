namespace FoodChain.Engine;

public enum FillMethod
{
    None,
    Horizontal,
    Vertical,
    Radial,
}

/// <summary>A coloured rectangle, optionally drawn from a named sprite recipe and partly filled.</summary>
public sealed class Image : Graphic
{
    /// <summary>Name of a sprite recipe the renderer knows; null draws a plain rectangle.</summary>
    public string? Sprite { get; set; }

    public FillMethod Fill { get; set; } = FillMethod.None;

    private float fillAmount = 1f;

    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = MathUtil.Clamp01(value);
    }

    /// <summary>Corner roundness, 0 square to 1 fully round.</summary>
    public float Roundness { get; set; }

    /// <summary>An outline drawn around the rectangle, if its alpha is above 0.</summary>
    public Color Outline { get; set; } = Color.Clear;
}
