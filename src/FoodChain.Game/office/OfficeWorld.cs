/*
 * Builds the office scene from blocks, cylinders and signs and returns the objects that other code
 * has to reach. Build makes a root at the office's origin and, under it, the area that holds
 * everything sold with the office. Shell adds the floor, walls and furniture, and Desk makes one
 * desk from a place in OfficeLayout. Pieces are placed relative to their parent, so they move with
 * what they stand on.
 */
using System.Numerics;
using FoodChain.Engine;
using FoodChain.Game.Kit;
using static FoodChain.Game.Kit.Shapes;

namespace FoodChain.Game.Office;

/// <summary>
/// The office: an open-plan floor with the staff desk and the advertising desk in front, the bribe desk in
/// its corner and the CEO's big desk on a red rug at the back. Each desk's object is its tap target.
/// </summary>
public static class OfficeWorld
{
    public static OfficePlaces Build(SceneObject world)
    {
        var root = Place(world, "Office", OfficeLayout.Origin);
        root.AddComponent<CullGroup>();
        var area = Place(root, "OfficePlace", Vector3.Zero);
        Shell(area);
        var staff = Desk(area, "StaffDesk", OfficeLayout.StaffDesk, Palette.DeskTop, "STAFF");
        // Props are children of their desk and follow its DeskPlace. Their 0.85 is the desk top's
        // height of 0.75 plus its thickness of 0.1, so it has to change together with the top in
        // Desk.
        Block(staff, "Folders", new Vector3(-0.7f, 0.85f, 0.1f), new Vector3(0.5f, 0.35f, 0.4f), Palette.Office);

        // The rug belongs to the area and not to the desk, which keeps it out of the desk's tap
        // target; hence the desk's position is added by hand.
        Block(area, "CeoRug", OfficeLayout.CeoDesk.Position + new Vector3(0, 0.06f, 0), new Vector3(6.5f, 0.03f, 4f), Palette.CeoRug);
        var ceo = Desk(area, "CeoDesk", OfficeLayout.CeoDesk, Palette.TreeTrunk, "CEO");
        Block(ceo, "Nameplate", new Vector3(0, 0.85f, -0.4f), new Vector3(0.9f, 0.2f, 0.08f), Palette.Gold);

        // The two desks that research opens stand each in a zone of its own, which research shows.
        var adsZone = Place(area, "AdsZone", Vector3.Zero);
        // The zone sits at the area's zero, so the desk's layout position means the same inside
        // it, and showing the zone shows the desk.
        var advertising = Desk(adsZone, "AdvertisingDesk", OfficeLayout.AdvertisingDesk, Palette.DeskTop, "ADS");
        Block(advertising, "Poster", new Vector3(-0.8f, 0.85f, 0.2f), new Vector3(0.6f, 0.8f, 0.08f), Palette.Accent);

        var bribeZone = Place(area, "BribeZone", Vector3.Zero);
        var bribe = Desk(bribeZone, "BribeDesk", OfficeLayout.BribeDesk, Palette.Wood, "BRIBES");
        Block(bribe, "Briefcase", new Vector3(0.4f, 0.85f, 0), new Vector3(0.8f, 0.5f, 0.25f), Palette.SteelDark);
        Block(bribe, "Cash", new Vector3(-0.5f, 0.85f, 0), new Vector3(0.5f, 0.2f, 0.3f), Palette.Money);

        // The lot hangs from the root, beside the area, so it can be seen while the area is
        // hidden.
        var lot = AreaForSale.Build(root, "Office", OfficeLayout.Lot);
        var origin = OfficeLayout.Origin;
        // The layout gives the camera relative to the office, so the origin is added: it stands at
        // (150, 11.5, -10.5).
        var view = new AreaView("OfficeCamera", origin + OfficeLayout.CameraOffset, origin + OfficeLayout.CameraTarget, OfficeLayout.CameraFieldOfView);
        return new OfficePlaces(root, area, lot, adsZone, advertising, bribeZone, bribe, ceo, view);
    }

    private static void Shell(SceneObject area)
    {
        var shell = Place(area, "OfficeBuilding", Vector3.Zero);
        Block(shell, "OfficeFloor", new Vector3(0, -0.08f, 1.5f), new Vector3(16, 0.1f, 12), Palette.Carpet);
        Block(shell, "BackWall", new Vector3(0, 0, 7.6f), new Vector3(16.4f, 3.6f, 0.3f), Palette.OfficeWall);
        // Left is the +x side here, as it is for the legs in Desk. No wall closes the -z side,
        // where the camera looks in.
        Block(shell, "LeftWall", new Vector3(8.1f, 0, 1.5f), new Vector3(0.3f, 3.6f, 12.4f), Palette.OfficeWall);
        Block(shell, "RightWall", new Vector3(-8.1f, 0, 1.5f), new Vector3(0.3f, 3.6f, 12.4f), Palette.OfficeWall);
        for (int i = 0; i < 3; i++)
        {
            // The windows stand at x -5, 0 and 5, against the wall's front face at 7.6 - 0.15 =
            // 7.45.
            Box(shell, "Window" + (i + 1), new Vector3(-5 + (i * 5), 1.5f, 7.42f), new Vector3(3.2f, 1.3f, 0.06f), Palette.Window);
        }

        // Despite its name this caps the wall: 3.6 is the wall's height.
        Block(shell, "Baseboard", new Vector3(0, 3.6f, 7.6f), new Vector3(16.6f, 0.25f, 0.4f), Palette.Office);
        Sign(shell, "OfficeSign", "HEAD OFFICE", new Vector3(0, 2.85f, 7.4f), Palette.Ink, 44f);

        Block(shell, "Cabinet1", new Vector3(7.3f, 0, 5.2f), new Vector3(0.9f, 1.8f, 0.8f), Palette.Steel);
        Block(shell, "Cabinet2", new Vector3(7.3f, 0, 4.2f), new Vector3(0.9f, 1.8f, 0.8f), Palette.Steel);
        Block(shell, "Bookshelf", new Vector3(-7.5f, 0, 1.2f), new Vector3(0.6f, 2.2f, 2.4f), Palette.Wood);
        for (int i = 0; i < 3; i++)
        {
            // The rows start at heights 0.4, 1.05 and 1.7, and the middle one takes the accent
            // colour.
            Block(shell, "Books" + (i + 1), new Vector3(-7.15f, 0.4f + (i * 0.65f), 1.2f), new Vector3(0.1f, 0.4f, 2f), i == 1 ? Palette.Accent : Palette.Office);
        }

        Cylinder(shell, "Cooler", new Vector3(7.3f, 0, 2.4f), 0.6f, 1.3f, Palette.Window);
        Cylinder(shell, "PlantPot", new Vector3(-7.2f, 0, -3.6f), 0.7f, 0.6f, Palette.Pot);
        Mesh(shell, "Plant", MeshShape.Sphere, new Vector3(-7.2f, 1.05f, -3.6f), new Vector3(1.1f, 1.1f, 1.1f), Palette.Plant);
        Cylinder(shell, "PlantPot2", new Vector3(7.2f, 0, -3.6f), 0.7f, 0.6f, Palette.Pot);
        Mesh(shell, "Plant2", MeshShape.Sphere, new Vector3(7.2f, 1.05f, -3.6f), new Vector3(1.1f, 1.1f, 1.1f), Palette.Plant);
    }

    /// <summary>A desk facing the camera (-z), with its chair behind it and a label over it.</summary>
    private static SceneObject Desk(SceneObject area, string name, OfficeLayout.DeskPlace place, Color top, string label)
    {
        var desk = Place(area, name, place.Position);
        float width = place.Width;
        Block(desk, "Top", new Vector3(0, 0.75f, 0), new Vector3(width, 0.1f, 1.2f), top);
        Block(desk, "Front", new Vector3(0, 0, -0.45f), new Vector3(width - 0.1f, 0.75f, 0.1f), Color.Lerp(top, Palette.Ink, 0.25f));
        // Legs stand 0.15 in from each end, so a desk 3 wide has them at 1.35 and -1.35. The
        // monitor and chair keep fixed offsets whatever the width.
        Block(desk, "LegLeft", new Vector3((width / 2f) - 0.15f, 0, 0), new Vector3(0.12f, 0.75f, 1f), Palette.SteelDark);
        Block(desk, "LegRight", new Vector3((-width / 2f) + 0.15f, 0, 0), new Vector3(0.12f, 0.75f, 1f), Palette.SteelDark);
        Block(desk, "Monitor", new Vector3(0.2f, 0.85f, 0.25f), new Vector3(0.8f, 0.55f, 0.08f), Palette.Ink);
        Block(desk, "ChairSeat", new Vector3(0, 0, 1.1f), new Vector3(0.7f, 0.5f, 0.7f), Palette.Chair);
        Block(desk, "ChairBack", new Vector3(0, 0.5f, 1.45f), new Vector3(0.7f, 0.8f, 0.12f), Palette.Chair);
        Sign(desk, "Label", label, new Vector3(0, 2.3f, 0), Palette.Paper, 34f);
        return desk;
    }
}
