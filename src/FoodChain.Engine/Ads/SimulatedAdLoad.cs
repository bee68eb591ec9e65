namespace FoodChain.Engine.Ads;

/// <summary>A stand-in advert's loading: the advert is ready a set number of real seconds after it is asked for.</summary>
public sealed class SimulatedAdLoad
{
    private bool loading;
    private double readyAt;

    /// <summary>Real seconds from a load request to a ready advert.</summary>
    public float Delay { get; set; } = 1f;

    /// <summary>An advert has loaded and has not been shown or dropped since.</summary>
    public bool Ready { get; private set; }

    /// <summary>Asks for an advert; returns why none can load, or null.</summary>
    public string? Begin(string adUnitId)
    {
        if (string.IsNullOrEmpty(adUnitId))
        {
            return "No ad unit identifier.";
        }

        Ready = false;
        loading = true;
        readyAt = GameTime.UnscaledTime + Delay;
        return null;
    }

    /// <summary>The loaded advert is being shown; the next one needs a new load.</summary>
    public void Use() => Ready = false;

    public void Cancel()
    {
        Ready = false;
        loading = false;
    }

    /// <summary>True once, on the poll at which the asked-for advert becomes ready.</summary>
    public bool Poll()
    {
        if (!loading || GameTime.UnscaledTime < readyAt)
        {
            return false;
        }

        loading = false;
        Ready = true;
        return true;
    }
}
