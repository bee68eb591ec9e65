using FoodChain.Engine;
using FoodChain.Game.Core;

namespace FoodChain.Game.Barn;

/// <summary>The barn's control panel: the three option switches, coloured by their state, and bought feed.</summary>
public sealed class BarnControl : Component
{
    public const int FeedPrice = 10;
    public const int FeedIcons = 2;

    public static readonly Color OnColor = new(0f, 1f, 0f, 1f);
    public static readonly Color OffColor = new(1f, 0f, 0f, 1f);

    public SceneObject? animalSpawnManager;
    public Button? garbageWasteButton;
    public Button? HormoneButton;
    public Button? VeterinaryButton;

    public void GarbageWasteChanger()
    {
        if (Barn is { } barn)
        {
            barn.GarBageWaste = !barn.GarBageWaste;
            Paint(garbageWasteButton, barn.GarBageWaste);
        }
    }

    public void HormoneChanger()
    {
        if (Barn is { } barn)
        {
            barn.Hormone = !barn.Hormone;
            Paint(HormoneButton, barn.Hormone);
        }
    }

    public void VeterinaryChanger()
    {
        if (Barn is { } barn)
        {
            barn.Veterinary = !barn.Veterinary;
            Paint(VeterinaryButton, barn.Veterinary);
        }
    }

    /// <summary>10 feed for 10 money, charged without a test and credited as two icons of 5 land.</summary>
    public void BuyFeed()
    {
        Singleton.Live(GameManager.Instance)?.ChangeMoney(-FeedPrice);
        if (Singleton.Live(MoneyAnimation.Instance) is { } icons)
        {
            icons.AddFeedAnimation(FeedIcons);
        }
        else if (Singleton.Live(GameManager.Instance) is { } store)
        {
            // No icons to fly: the feed paid for still arrives.
            store.animalFeed += FeedIcons * MoneyAnimation.UnitsPerIcon;
        }
    }

    private static AnimalSpawnManager? Barn => Singleton.Live(AnimalSpawnManager.Instance);

    private static void Paint(Button? button, bool on)
    {
        if (button?.Object.GetComponent<Image>() is { } image)
        {
            image.Color = on ? OnColor : OffColor;
        }
    }
}
