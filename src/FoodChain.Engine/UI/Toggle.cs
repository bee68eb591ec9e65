namespace FoodChain.Engine;

/// <summary>An on/off switch: a click on the button of its object flips it and raises <see cref="ValueChanged"/>.</summary>
public sealed class Toggle : Component
{
    private bool isOn;
    private Button? button;

    /// <summary>Raised with the new state whenever it changes.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (value == isOn)
            {
                return;
            }

            isOn = value;
            ValueChanged?.Invoke(value);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => isOn = value;

    protected override void OnWake()
    {
        button = GetComponent<Button>();
        if (button is not null)
        {
            button.Clicked += Flip;
        }
    }

    protected override void OnDestroyed()
    {
        if (button is not null)
        {
            button.Clicked -= Flip;
        }
    }

    private void Flip() => IsOn = !IsOn;
}
