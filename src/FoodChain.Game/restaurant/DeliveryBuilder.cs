using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Kit;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Restaurant;

/// <summary>The delivery zone: a pad and the scooters' shed beside the restaurant, its three road points and the scooter spawner.</summary>
public static class DeliveryBuilder
{
    /// <summary>The zone's object name, which the restaurant research shows.</summary>
    public const string ZoneName = "DeliberyZone";

    public static DeliveryParts Build(RestaurantPlaces places)
    {
        var zone = Place(places.Area, ZoneName, Vector3.Zero);
        Block(zone, "DeliveryPad", DeliveryLayout.PadCentre, DeliveryLayout.PadSize, Palette.Sidewalk);
        Block(zone, "ScooterShed", DeliveryLayout.Shed, DeliveryLayout.ShedSize, Palette.WallCream);
        Block(zone, "ScooterShedDoor", DeliveryLayout.ShedDoor, DeliveryLayout.ShedDoorSize, Palette.SteelDark);
        Sign(zone, "DeliverySign", "DELIVERY", DeliveryLayout.SignText, Palette.Awning, 26f);

        new SceneObject("DeliveryCashRegister", zone).AddComponent(new DeliveryCashRegister
        {
            ScooterPrefab = ScooterModel.Template(),
            ScrooterSpawnPoint = Place(zone, "ScooterSpawnPoint", DeliveryLayout.Spawn),
            TempScooterDeliveryPoint = Place(zone, "ScooterDeliveryPoint", DeliveryLayout.DeliveryPoint),
            TempScooterDestinationPoint = Place(zone, "ScooterDestinationPoint", DeliveryLayout.Destination),
        });

        zone.SetActive(false);
        return new DeliveryParts(zone);
    }
}
