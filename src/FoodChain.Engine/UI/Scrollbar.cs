namespace FoodChain.Engine;

/// <summary>A horizontal slider with a value from 0 to 1; dragging along it sets the value.</summary>
public sealed class Scrollbar : Component
{
    private float value;

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<float>? ValueChanged;

    public bool Interactable { get; set; } = true;

    /// <summary>Fraction of the track the handle covers, for drawing.</summary>
    public float HandleSize { get; set; } = 0.1f;

    public float Value
    {
        get => value;
        set
        {
            float v = MathUtil.Clamp01(float.IsNaN(value) ? 0f : value);
            if (v == this.value)
            {
                return;
            }

            this.value = v;
            ValueChanged?.Invoke(v);
        }
    }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float v) => value = MathUtil.Clamp01(v);

    public RectTransform Rect => Object.GetComponent<RectTransform>()!;
}
