/*
 * Looks up a sprite name in a table of drawing recipes and runs the match with a SpritePainter,
 * which turns unit-square coordinates and plain colours into tinted pixels. Draw fits a centred
 * square into a rectangle first, while DrawSquare takes its square as given; both tell by their
 * result whether the name is known. A recipe issues its raylib calls back to front, so later
 * shapes cover earlier ones and reordering them changes the picture. Portraits run Person first
 * and then a role method whose numbers are placed to Person's head and shoulders. The calls draw
 * at once, so they belong inside a raylib drawing pass.
 */
using System.Numerics;
using FoodChain.Game.Content;
using Raylib_cs;
using RlColor = Raylib_cs.Color;

namespace FoodChain.Desktop;

/// <summary>
/// The game's icons and portraits (named in the game's <see cref="Sprites"/>), drawn from simple shapes by name. Each fills a square fitted in the
/// image's rectangle; an unknown name draws nothing here (the caller draws a plain rectangle).
/// </summary>
public static class SpriteRecipes
{
    /// <summary>
    /// Keys compare ordinally, so a name must match in case too. The indexer form means that a key
    /// listed twice keeps the later recipe instead of throwing. In the portrait entries Person has
    /// to run before the role method, or the bust would cover the hat, hair and tools.
    /// </summary>
    private static readonly Dictionary<string, Action<SpritePainter>> Recipes = new(StringComparer.Ordinal)
    {
        [Sprites.Coin] = Coin,
        [Sprites.Meat] = Meat,
        [Sprites.Feed] = Feed,
        [Sprites.Burger] = Burger,
        [Sprites.Fries] = Fries,
        [Sprites.Drink] = Drink,
        [Sprites.Cow] = Cow,
        [Sprites.Chef] = p => { Person(p, Shirt(p, 245, 245, 245)); Chef(p); },
        [Sprites.Cashier] = p => { Person(p, Shirt(p, 214, 64, 52)); Cashier(p); },
        [Sprites.Worker] = p => { Person(p, Shirt(p, 240, 140, 30)); Worker(p); },
        [Sprites.Farmer] = p => { Person(p, Shirt(p, 200, 60, 50)); Farmer(p); },
        [Sprites.Union] = p => { Person(p, Shirt(p, 60, 90, 160)); Union(p); },
        [Sprites.Politician] = p => { Person(p, Shirt(p, 44, 48, 64)); Politician(p); },
        [Sprites.Doctor] = p => { Person(p, Shirt(p, 236, 240, 244)); Doctor(p); },
        [Sprites.Environmentalist] = p => { Person(p, Shirt(p, 70, 150, 70)); Environmentalist(p); },
        [Sprites.Accountant] = p => { Person(p, Shirt(p, 120, 124, 132)); Accountant(p); },
        [Sprites.Lawyer] = p => { Person(p, Shirt(p, 30, 40, 70)); Lawyer(p); },
        [Sprites.Owner] = p => { Person(p, Shirt(p, 110, 40, 50)); Owner(p); },
        [Sprites.Customer] = p => { Person(p, Shirt(p, 0, 150, 170)); Customer(p); },
        [Sprites.Research] = Research,
        [Sprites.Graph] = Graph,
        [Sprites.Restaurant] = Restaurant,
        [Sprites.Barn] = Barn,
        [Sprites.Farm] = Farm,
        [Sprites.Office] = Office,
        [Sprites.FaceCalm] = p => Face(p, p.C(110, 196, 90), FaceMood.Calm),
        [Sprites.FaceUneasy] = p => Face(p, p.C(250, 200, 60), FaceMood.Uneasy),
        [Sprites.FaceAngry] = p => Face(p, p.C(226, 74, 56), FaceMood.Angry),
        [Sprites.CampaignOn] = CampaignOn,
        [Sprites.CampaignOff] = CampaignOff,
    };

    /// <summary>
    /// Chooses the mouth and brows in Face; the skin colour comes separately from the table entry,
    /// so a new mood needs both.
    /// </summary>
    private enum FaceMood
    {
        Calm,
        Uneasy,
        Angry,
    }

    /// <summary>
    /// Tells whether Draw would find a recipe, without drawing; a null name throws, as it does in
    /// the dictionary lookups of Draw and DrawSquare.
    /// </summary>
    public static bool Has(string name) => Recipes.ContainsKey(name);

    /// <summary>Every name that has a recipe.</summary>
    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>Draws the named sprite fitted in the pixel rectangle; false when there is no such recipe.</summary>
    public static bool Draw(string name, Rectangle rect, RlColor tint)
    {
        if (!Recipes.TryGetValue(name, out var recipe))
        {
            return false;
        }

        // The shorter side decides, so the sprite keeps its proportions and stays centred along
        // the longer one.
        float size = MathF.Min(rect.Width, rect.Height);
        // A square under one pixel is skipped but still counts as drawn: the result speaks of the
        // name only, so the caller does not put its plain rectangle there.
        if (size < 1f)
        {
            return true;
        }

        // For a rectangle at (10, 20) of 100 by 60, size is 60 and the origin (30, 20), leaving 20
        // pixels free on the left and on the right.
        recipe(new SpritePainter(SquareOrigin(rect, size), size, tint));
        return true;
    }

    /// <summary>Draws the named sprite in the square of the given top-left corner and side; false when there is no such recipe.</summary>
    public static bool DrawSquare(string name, Vector2 origin, float size, RlColor tint)
    {
        if (!Recipes.TryGetValue(name, out var recipe))
        {
            return false;
        }

        // The origin and side are used as given, without the one-pixel cut-off or the centring of
        // Draw.
        recipe(new SpritePainter(origin, size, tint));
        return true;
    }

    /// <summary>The top-left corner of the square of the given side centred in the rectangle.</summary>
    public static Vector2 SquareOrigin(Rectangle rect, float size) =>
        new(rect.X + ((rect.Width - size) * 0.5f), rect.Y + ((rect.Height - size) * 0.5f));

    private static void Coin(SpritePainter p)
    {
        p.Circle(0.5f, 0.5f, 0.46f, p.C(196, 132, 22));
        p.Circle(0.5f, 0.5f, 0.40f, p.C(255, 200, 50));
        p.Ring(0.5f, 0.5f, 0.33f, 0.36f, p.C(230, 160, 30));
        var ink = p.C(196, 120, 16);
        // Two open rings and a bar form the currency sign. The upper ring runs from 90 (down) over
        // the left to 330 and so opens to the right; the lower runs from -90 (up) over the right
        // to 150 and opens to the left. Their bands overlap near v 0.5, which joins them into one
        // S.
        p.Ring(0.5f, 0.40f, 0.06f, 0.12f, ink, 90f, 330f);
        p.Ring(0.5f, 0.60f, 0.06f, 0.12f, ink, -90f, 150f);
        p.Line(0.5f, 0.20f, 0.5f, 0.80f, 0.06f, ink);
    }

    private static void Meat(SpritePainter p)
    {
        // A drumstick: the bone pointing down-right out of a round piece of meat.
        var edge = p.C(176, 150, 120);
        p.Line(0.52f, 0.52f, 0.80f, 0.80f, 0.17f, edge);
        p.Circle(0.77f, 0.87f, 0.105f, edge);
        p.Circle(0.87f, 0.77f, 0.105f, edge);
        var bone = p.C(252, 246, 232);
        p.Line(0.52f, 0.52f, 0.80f, 0.80f, 0.11f, bone);
        p.Circle(0.77f, 0.87f, 0.075f, bone);
        p.Circle(0.87f, 0.77f, 0.075f, bone);
        // Drawn after the bone so that it hides the shaft's inner end at (0.52, 0.52).
        p.Circle(0.42f, 0.42f, 0.32f, p.C(150, 56, 36));
        p.Circle(0.40f, 0.40f, 0.27f, p.C(200, 82, 52));
        p.Circle(0.32f, 0.32f, 0.08f, p.C(232, 130, 100));
    }

    private static void Feed(SpritePainter p)
    {
        // A sack of feed with a wheat ear on it.
        var sack = p.C(214, 180, 120);
        p.Round(0.18f, 0.28f, 0.64f, 0.66f, 0.45f, p.C(170, 136, 84));
        p.Round(0.21f, 0.30f, 0.58f, 0.61f, 0.45f, sack);
        // The neck of the sack narrows from 0.36 wide at the top to 0.20 at v 0.30, and the tie
        // drawn next covers the pinch.
        p.Quad(0.32f, 0.08f, 0.68f, 0.08f, 0.60f, 0.30f, 0.40f, 0.30f, sack);
        p.Rect(0.36f, 0.24f, 0.28f, 0.06f, p.C(120, 80, 40));
        var wheat = p.C(200, 140, 30);
        p.Line(0.5f, 0.82f, 0.5f, 0.44f, 0.03f, wheat);
        for (int i = 0; i < 4; i++)
        {
            // Pairs of grains sit at v 0.46, 0.54, 0.62 and 0.70, mirrored about the stalk at u
            // 0.5; the single grain after the loop caps it.
            float v = 0.46f + (i * 0.08f);
            p.Ellipse(0.44f, v, 0.04f, 0.025f, wheat);
            p.Ellipse(0.56f, v, 0.04f, 0.025f, wheat);
        }

        p.Ellipse(0.5f, 0.42f, 0.025f, 0.045f, wheat);
    }

    private static void Burger(SpritePainter p)
    {
        var bun = p.C(226, 150, 60);
        // Degrees 180 to 360 are the upper half, because angles grow clockwise on screen. The
        // strip below carries the dome's flat base on down to 0.47, where the lettuce starts.
        p.Sector(0.5f, 0.46f, 0.40f, 180f, 360f, bun);
        p.Rect(0.10f, 0.42f, 0.80f, 0.05f, bun);
        var seed = p.C(255, 240, 200);
        p.Ellipse(0.36f, 0.26f, 0.03f, 0.015f, seed);
        p.Ellipse(0.52f, 0.20f, 0.03f, 0.015f, seed);
        p.Ellipse(0.64f, 0.30f, 0.03f, 0.015f, seed);
        p.Round(0.08f, 0.47f, 0.84f, 0.08f, 1f, p.C(96, 180, 60));
        p.Tri(0.16f, 0.53f, 0.84f, 0.53f, 0.62f, 0.64f, p.C(255, 204, 40));
        p.Round(0.10f, 0.55f, 0.80f, 0.14f, 0.8f, p.C(110, 56, 30));
        p.Round(0.12f, 0.70f, 0.76f, 0.14f, 0.7f, bun);
    }

    private static void Fries(SpritePainter p)
    {
        var fry = p.C(255, 210, 70);
        var edge = p.C(220, 160, 40);
        for (int i = 0; i < 6; i++)
        {
            float u = 0.26f + (i * 0.09f);
            // The remainder gives tops of 0.10, 0.16 and 0.22, then the same again, so
            // neighbouring fries differ in height.
            float top = 0.10f + ((i % 3) * 0.06f);
            p.Rect(u, top, 0.07f, 0.45f, edge);
            // Inset by 0.01 at the left, right and top but flush at the bottom (0.01 + 0.44 =
            // 0.45), as the lower end belongs in the carton.
            p.Rect(u + 0.01f, top + 0.01f, 0.05f, 0.44f, fry);
        }

        // The carton follows the fries so that they seem to stand in it.
        p.Quad(0.18f, 0.42f, 0.82f, 0.42f, 0.72f, 0.92f, 0.28f, 0.92f, p.C(214, 50, 40));
        p.Circle(0.5f, 0.62f, 0.09f, p.C(255, 204, 40));
    }

    private static void Drink(SpritePainter p)
    {
        // The straw comes first, so the cup and lid cover its lower end at v 0.24.
        p.Line(0.56f, 0.24f, 0.70f, 0.04f, 0.05f, p.C(240, 80, 80));
        p.Quad(0.24f, 0.24f, 0.76f, 0.24f, 0.68f, 0.94f, 0.32f, 0.94f, p.C(230, 60, 50));
        // The label's corners follow the cup's slant: at v 0.48 the cup's left edge is near 0.267
        // and the label starts at 0.28; at 0.66 they are near 0.288 and 0.30. Moving the label up
        // or down means working out its corners again.
        p.Quad(0.28f, 0.48f, 0.72f, 0.48f, 0.70f, 0.66f, 0.30f, 0.66f, p.C(250, 246, 240));
        p.Round(0.20f, 0.18f, 0.60f, 0.09f, 0.8f, p.C(240, 240, 240));
    }

    private static void Cow(SpritePainter p)
    {
        var horn = p.C(236, 220, 180);
        // Horns and ears are mirrored about u 0.5 (0.22 and 0.78) and go before the head, which
        // covers their inner ends.
        p.Tri(0.22f, 0.26f, 0.10f, 0.08f, 0.30f, 0.20f, horn);
        p.Tri(0.78f, 0.26f, 0.90f, 0.08f, 0.70f, 0.20f, horn);
        var ear = p.C(60, 50, 50);
        p.Ellipse(0.14f, 0.36f, 0.11f, 0.06f, ear);
        p.Ellipse(0.86f, 0.36f, 0.11f, 0.06f, ear);
        p.Round(0.20f, 0.16f, 0.60f, 0.72f, 0.7f, p.C(250, 250, 250));
        p.Circle(0.34f, 0.28f, 0.09f, p.C(40, 40, 44));
        p.Circle(0.70f, 0.44f, 0.07f, p.C(40, 40, 44));
        p.Circle(0.38f, 0.46f, 0.045f, p.C(30, 30, 30));
        p.Circle(0.62f, 0.46f, 0.045f, p.C(30, 30, 30));
        p.Ellipse(0.5f, 0.74f, 0.26f, 0.15f, p.C(246, 176, 180));
        p.Ellipse(0.42f, 0.74f, 0.035f, 0.05f, p.C(180, 100, 110));
        p.Ellipse(0.58f, 0.74f, 0.035f, 0.05f, p.C(180, 100, 110));
    }

    /// <summary>
    /// Role colours are written untinted; the painter is passed in because its C applies the tint.
    /// </summary>
    private static RlColor Shirt(SpritePainter p, byte r, byte g, byte b) => p.C(r, g, b);

    // A bust: shoulders in the role's colour and a face; the role's hat or tool goes on top.
    private static void Person(SpritePainter p, RlColor shirt)
    {
        p.Round(0.14f, 0.66f, 0.72f, 0.50f, 0.6f, shirt);
        p.Rect(0.14f, 0.86f, 0.72f, 0.14f, shirt);
        var skin = p.C(240, 196, 160);
        // The neck is drawn over the shirt and under the head, which hides its top down to v 0.63.
        p.Rect(0.43f, 0.56f, 0.14f, 0.12f, p.C(220, 170, 136));
        // The head spans u 0.29 to 0.71 and v 0.21 to 0.63. Hair, hats, glasses, brows and the
        // Customer's mouth are placed to these numbers by hand, so moving the head means moving
        // them as well.
        p.Circle(0.5f, 0.42f, 0.21f, skin);
        p.Circle(0.29f, 0.44f, 0.04f, skin);
        p.Circle(0.71f, 0.44f, 0.04f, skin);
        var eye = p.C(40, 40, 48);
        p.Circle(0.42f, 0.42f, 0.025f, eye);
        p.Circle(0.58f, 0.42f, 0.025f, eye);
        // With 90 pointing down, 30 to 150 is the lower part of the ring, hence a smile.
        p.Ring(0.5f, 0.47f, 0.07f, 0.09f, p.C(170, 90, 80), 30f, 150f);
    }

    /// <summary>
    /// The half disc is 0.01 wider than the head and ends at v 0.38, just above the eyes, whose
    /// tops are at 0.395. Roles that wear something on the hair call this first, so the hat or band
    /// lies on top.
    /// </summary>
    private static void Hair(SpritePainter p, RlColor c) => p.Sector(0.5f, 0.38f, 0.22f, 180f, 360f, c);

    private static void Chef(SpritePainter p)
    {
        var white = p.C(255, 255, 255);
        var shade = p.C(220, 224, 230);
        p.Rect(0.32f, 0.16f, 0.36f, 0.12f, shade);
        p.Circle(0.36f, 0.12f, 0.10f, white);
        p.Circle(0.50f, 0.07f, 0.12f, white);
        p.Circle(0.64f, 0.12f, 0.10f, white);
        // Covers all of the shaded block except a strip from v 0.25 to 0.28 and thin sides, which
        // remain as the hat's band.
        p.Rect(0.33f, 0.13f, 0.34f, 0.12f, white);
        p.Circle(0.44f, 0.80f, 0.025f, shade);
        p.Circle(0.56f, 0.80f, 0.025f, shade);
        p.Circle(0.44f, 0.90f, 0.025f, shade);
        p.Circle(0.56f, 0.90f, 0.025f, shade);
    }

    private static void Cashier(SpritePainter p)
    {
        Hair(p, p.C(120, 70, 40));
        p.Sector(0.5f, 0.30f, 0.20f, 180f, 360f, p.C(214, 64, 52));
        p.Rect(0.28f, 0.28f, 0.34f, 0.04f, p.C(180, 40, 36));
        p.Round(0.56f, 0.76f, 0.18f, 0.09f, 0.3f, p.C(255, 255, 255));
    }

    private static void Worker(SpritePainter p)
    {
        // The shell spans u 0.27 to 0.73 and the brim, drawn over its base, reaches 0.05 further
        // on each side.
        p.Sector(0.5f, 0.32f, 0.23f, 180f, 360f, p.C(250, 200, 30));
        p.Round(0.22f, 0.29f, 0.56f, 0.06f, 1f, p.C(230, 170, 20));
        var strip = p.C(230, 230, 230);
        p.Rect(0.30f, 0.72f, 0.06f, 0.28f, strip);
        p.Rect(0.64f, 0.72f, 0.06f, 0.28f, strip);
    }

    private static void Farmer(SpritePainter p)
    {
        // A wide straw hat, and denim overalls with their two straps over a checked shirt.
        var straw = p.C(226, 196, 110);
        // The brim goes before the crown: the crown's flat base at v 0.27 hides the far half of
        // the ellipse and leaves the near half showing.
        p.Ellipse(0.5f, 0.27f, 0.36f, 0.07f, p.C(196, 164, 84));
        p.Sector(0.5f, 0.27f, 0.21f, 180f, 360f, straw);
        // The band must stay inside the crown, whose half width at v 0.22 is about 0.204 against
        // the band's 0.20; a higher band would have to be narrower.
        p.Rect(0.30f, 0.22f, 0.40f, 0.04f, p.C(170, 60, 50));
        var denim = p.C(70, 100, 160);
        p.Round(0.30f, 0.78f, 0.40f, 0.22f, 0.2f, denim);
        p.Rect(0.30f, 0.66f, 0.07f, 0.34f, denim);
        p.Rect(0.63f, 0.66f, 0.07f, 0.34f, denim);
        p.Circle(0.335f, 0.80f, 0.022f, p.C(230, 200, 80));
        p.Circle(0.665f, 0.80f, 0.022f, p.C(230, 200, 80));
    }

    private static void Union(SpritePainter p)
    {
        Hair(p, p.C(70, 50, 40));
        p.Rect(0.30f, 0.26f, 0.40f, 0.05f, p.C(214, 50, 40));

        // A protest sign on a stick.
        p.Line(0.86f, 0.42f, 0.86f, 0.98f, 0.03f, p.C(140, 100, 60));
        // The board's lower edge, 0.10 + 0.32, meets the top of the stick at v 0.42.
        p.Round(0.70f, 0.10f, 0.28f, 0.32f, 0.2f, p.C(250, 244, 230));
        p.Rect(0.74f, 0.18f, 0.20f, 0.04f, p.C(214, 50, 40));
        p.Rect(0.74f, 0.26f, 0.16f, 0.04f, p.C(214, 50, 40));
    }

    private static void Politician(SpritePainter p)
    {
        Hair(p, p.C(90, 90, 96));
        p.Tri(0.40f, 0.66f, 0.60f, 0.66f, 0.50f, 0.80f, p.C(255, 255, 255));
        // The tie widens from 0.06 to 0.12; Owner uses the same collar and tie corners in another
        // colour.
        p.Quad(0.47f, 0.68f, 0.53f, 0.68f, 0.56f, 0.94f, 0.44f, 0.94f, p.C(200, 30, 40));
        p.Circle(0.30f, 0.78f, 0.03f, p.C(60, 90, 200));
    }

    private static void Doctor(SpritePainter p)
    {
        Hair(p, p.C(60, 44, 36));
        p.Circle(0.5f, 0.26f, 0.06f, p.C(200, 210, 220));
        p.Circle(0.5f, 0.26f, 0.035f, p.C(240, 244, 250));
        // Degrees 0 to 180 are the lower half, so the tube hangs from the neck; the disc that
        // follows sits on its lowest point, 0.74 + 0.14 = 0.88.
        p.Ring(0.5f, 0.74f, 0.11f, 0.14f, p.C(70, 80, 100), 0f, 180f);
        p.Circle(0.5f, 0.88f, 0.035f, p.C(70, 80, 100));
        // Both bars of the cross are centred on (0.70, 0.82); move them together.
        p.Rect(0.64f, 0.80f, 0.12f, 0.04f, p.C(214, 50, 40));
        p.Rect(0.68f, 0.76f, 0.04f, 0.12f, p.C(214, 50, 40));
    }

    private static void Environmentalist(SpritePainter p)
    {
        Hair(p, p.C(160, 100, 50));
        p.Rect(0.29f, 0.27f, 0.42f, 0.05f, p.C(60, 130, 60));

        // A leaf on the shirt.
        p.Ellipse(0.5f, 0.84f, 0.07f, 0.11f, p.C(150, 220, 110));
        p.Line(0.5f, 0.74f, 0.5f, 0.96f, 0.015f, p.C(60, 120, 50));
    }

    private static void Accountant(SpritePainter p)
    {
        Hair(p, p.C(50, 40, 36));
        p.Sector(0.5f, 0.30f, 0.24f, 200f, 340f, p.C(70, 160, 90));
        var frame = p.C(40, 40, 48);
        // The lenses are centred on Person's eyes, with an inner radius of 0.045 that leaves the
        // 0.025 eyes visible. The bridge runs between the outer rims, 0.42 + 0.06 to 0.58 - 0.06.
        p.Ring(0.42f, 0.42f, 0.045f, 0.06f, frame);
        p.Ring(0.58f, 0.42f, 0.045f, 0.06f, frame);
        p.Line(0.48f, 0.42f, 0.52f, 0.42f, 0.015f, frame);
        p.Round(0.56f, 0.76f, 0.16f, 0.14f, 0.2f, p.C(230, 230, 236));
        p.Rect(0.58f, 0.78f, 0.12f, 0.03f, p.C(90, 120, 90));
    }

    private static void Lawyer(SpritePainter p)
    {
        Hair(p, p.C(30, 26, 24));
        p.Tri(0.40f, 0.66f, 0.60f, 0.66f, 0.50f, 0.82f, p.C(255, 255, 255));
        p.Quad(0.47f, 0.68f, 0.53f, 0.68f, 0.55f, 0.90f, 0.45f, 0.90f, p.C(30, 40, 70));

        // A briefcase held in front.
        p.Ring(0.70f, 0.80f, 0.03f, 0.05f, p.C(80, 50, 30), 180f, 360f);
        // Drawn over the handle, whose upper half ring is centred on the case's top edge at u
        // 0.70, the middle of 0.58 to 0.82.
        p.Round(0.58f, 0.80f, 0.24f, 0.17f, 0.2f, p.C(130, 80, 40));
    }

    private static void Customer(SpritePainter p)
    {
        Hair(p, p.C(96, 60, 34));

        // Knitted brows and a burger held up in complaint.
        var brow = p.C(70, 44, 28);
        // The inner ends are lower, 0.375 against 0.34, which makes the brows frown.
        p.Line(0.36f, 0.34f, 0.46f, 0.375f, 0.022f, brow);
        p.Line(0.64f, 0.34f, 0.54f, 0.375f, 0.022f, brow);

        // The bust's smile turned into a frown.
        p.Ring(0.5f, 0.47f, 0.065f, 0.095f, p.C(240, 196, 160), 25f, 155f);
        // The arc before this one paints over Person's smile: same centre and skin colour, 0.005
        // wider on both edges and 5 degrees longer at each end. A change to the smile or skin
        // there must be repeated here. The frown itself uses 215 to 325, the upper part of a
        // circle centred lower.
        p.Ring(0.5f, 0.56f, 0.05f, 0.07f, p.C(170, 90, 80), 215f, 325f);
        p.Sector(0.72f, 0.80f, 0.10f, 180f, 360f, p.C(214, 150, 70));
        p.Rect(0.62f, 0.80f, 0.20f, 0.03f, p.C(90, 170, 60));
        p.Rect(0.62f, 0.83f, 0.20f, 0.04f, p.C(120, 60, 40));
        p.Round(0.62f, 0.87f, 0.20f, 0.05f, 0.5f, p.C(214, 150, 70));
    }

    private static void Owner(SpritePainter p)
    {
        // A top hat and a gold tie.
        p.Round(0.24f, 0.21f, 0.52f, 0.06f, 1f, p.C(30, 30, 34));
        p.Rect(0.33f, 0.02f, 0.34f, 0.21f, p.C(30, 30, 34));
        p.Rect(0.33f, 0.16f, 0.34f, 0.04f, p.C(200, 40, 50));
        p.Tri(0.40f, 0.66f, 0.60f, 0.66f, 0.50f, 0.80f, p.C(255, 255, 255));
        p.Quad(0.47f, 0.68f, 0.53f, 0.68f, 0.56f, 0.94f, 0.44f, 0.94f, p.C(240, 190, 40));
    }

    private static void Research(SpritePainter p)
    {
        var glass = p.C(220, 236, 246);
        p.Rect(0.42f, 0.08f, 0.16f, 0.30f, glass);
        p.Round(0.38f, 0.06f, 0.24f, 0.05f, 1f, p.C(180, 196, 210));
        p.Quad(0.42f, 0.36f, 0.58f, 0.36f, 0.86f, 0.90f, 0.14f, 0.90f, glass);
        // The liquid follows the flask's sloping walls just inside them: at v 0.60 the wall is
        // near u 0.296 and the liquid starts at 0.30.
        p.Quad(0.30f, 0.60f, 0.70f, 0.60f, 0.84f, 0.88f, 0.16f, 0.88f, p.C(90, 200, 140));
        var bubble = p.C(200, 250, 220);
        p.Circle(0.42f, 0.74f, 0.04f, bubble);
        p.Circle(0.58f, 0.68f, 0.03f, bubble);
        p.Circle(0.52f, 0.50f, 0.025f, glass);
        p.Circle(0.48f, 0.28f, 0.02f, bubble);
    }

    private static void Graph(SpritePainter p)
    {
        p.Round(0.06f, 0.06f, 0.88f, 0.88f, 0.15f, p.C(250, 250, 246));
        var axis = p.C(60, 64, 72);
        p.Line(0.16f, 0.14f, 0.16f, 0.84f, 0.03f, axis);
        p.Line(0.16f, 0.84f, 0.88f, 0.84f, 0.03f, axis);
        // Each bar's top and height add up to 0.83, so the bars stand on the axis line; to change
        // a height, change both numbers.
        p.Rect(0.24f, 0.56f, 0.12f, 0.27f, p.C(80, 160, 220));
        p.Rect(0.44f, 0.42f, 0.12f, 0.41f, p.C(80, 160, 220));
        p.Rect(0.64f, 0.24f, 0.12f, 0.59f, p.C(80, 160, 220));
        var line = p.C(232, 93, 60);
        // The trend's points lie over the middle of each bar, 0.06 above its top: for the first, u
        // 0.24 + 0.06 and v 0.56 - 0.06.
        p.Line(0.30f, 0.50f, 0.50f, 0.36f, 0.025f, line);
        p.Line(0.50f, 0.36f, 0.70f, 0.18f, 0.025f, line);
        p.Circle(0.30f, 0.50f, 0.03f, line);
        p.Circle(0.50f, 0.36f, 0.03f, line);
        p.Circle(0.70f, 0.18f, 0.03f, line);
    }

    private static void Restaurant(SpritePainter p)
    {
        p.Rect(0.12f, 0.40f, 0.76f, 0.52f, p.C(250, 236, 210));
        p.Rect(0.10f, 0.12f, 0.80f, 0.12f, p.C(214, 64, 52));
        for (int i = 0; i < 5; i++)
        {
            // Five strips of 0.16 fill the sign's width exactly, 0.10 to 0.90, and the odd count
            // puts red at both ends.
            float u = 0.10f + (i * 0.16f);
            p.Quad(u, 0.24f, u + 0.16f, 0.24f, u + 0.16f, 0.38f, u, 0.38f, i % 2 == 0 ? p.C(214, 64, 52) : p.C(255, 255, 255));
            // The radius is half a strip and 0 to 180 is the lower half, so each strip ends in a
            // scallop of its own colour.
            p.Sector(u + 0.08f, 0.38f, 0.08f, 0f, 180f, i % 2 == 0 ? p.C(214, 64, 52) : p.C(255, 255, 255));
        }

        p.Rect(0.42f, 0.60f, 0.16f, 0.32f, p.C(120, 70, 40));
        p.Rect(0.18f, 0.58f, 0.18f, 0.16f, p.C(140, 200, 230));
        p.Rect(0.64f, 0.58f, 0.18f, 0.16f, p.C(140, 200, 230));
        p.Rect(0.06f, 0.90f, 0.88f, 0.04f, p.C(90, 90, 96));
    }

    private static void Barn(SpritePainter p)
    {
        var red = p.C(190, 50, 40);
        p.Quad(0.14f, 0.42f, 0.5f, 0.12f, 0.86f, 0.42f, 0.5f, 0.42f, red);
        p.Tri(0.08f, 0.46f, 0.5f, 0.08f, 0.92f, 0.46f, p.C(250, 246, 240));
        // Smaller than the white triangle beneath it, so that one shows as trim along the roof's
        // slopes.
        p.Tri(0.14f, 0.46f, 0.5f, 0.16f, 0.86f, 0.46f, red);
        p.Rect(0.14f, 0.44f, 0.72f, 0.48f, red);
        var white = p.C(250, 246, 240);
        p.Rect(0.34f, 0.58f, 0.32f, 0.34f, white);
        // The panel is inset by 0.03 at the sides and top but reaches the same ground level, v
        // 0.92, so the frame has no sill. The crossed boards run between the panel's corners.
        p.Rect(0.37f, 0.61f, 0.26f, 0.31f, p.C(150, 36, 30));
        p.Line(0.37f, 0.61f, 0.63f, 0.92f, 0.03f, white);
        p.Line(0.63f, 0.61f, 0.37f, 0.92f, 0.03f, white);
        p.Rect(0.44f, 0.30f, 0.12f, 0.10f, white);
    }

    private static void Farm(SpritePainter p)
    {
        p.Circle(0.76f, 0.22f, 0.11f, p.C(255, 210, 60));
        p.Sector(0.30f, 0.62f, 0.40f, 180f, 360f, p.C(120, 180, 80));
        p.Sector(0.76f, 0.66f, 0.34f, 180f, 360f, p.C(96, 160, 64));
        // The field goes over the hills to hide their flat bases at v 0.62 and 0.66.
        p.Rect(0.04f, 0.60f, 0.92f, 0.34f, p.C(150, 110, 60));
        var row = p.C(230, 190, 70);
        for (int i = 0; i < 4; i++)
        {
            float v = 0.64f + (i * 0.08f);
            p.Line(0.08f, v, 0.92f, v, 0.035f, row);
        }
    }

    private static void Office(SpritePainter p)
    {
        p.Rect(0.22f, 0.08f, 0.56f, 0.86f, p.C(108, 132, 180));
        p.Rect(0.22f, 0.08f, 0.56f, 0.04f, p.C(80, 100, 150));
        var window = p.C(200, 226, 250);
        for (int row = 0; row < 5; row++)
        {
            for (int col = 0; col < 3; col++)
            {
                // Columns start at u 0.29, 0.45 and 0.61, leaving 0.07 of wall on either side; the
                // last row ends at v 0.76, above the door at 0.80.
                p.Rect(0.29f + (col * 0.16f), 0.16f + (row * 0.13f), 0.10f, 0.08f, window);
            }
        }

        p.Rect(0.43f, 0.80f, 0.14f, 0.14f, p.C(60, 70, 90));
        p.Rect(0.10f, 0.92f, 0.80f, 0.04f, p.C(90, 90, 96));
    }

    // A round face whose mouth and brows tell the mood.
    private static void Face(SpritePainter p, RlColor skin, FaceMood mood)
    {
        var ink = p.C(50, 40, 40);
        // A translucent disc 0.03 wider than the face, showing as a soft rim round it.
        p.Circle(0.5f, 0.5f, 0.46f, p.C(60, 50, 50, 90));
        p.Circle(0.5f, 0.5f, 0.43f, skin);
        // A faint highlight shifted up and left; it goes before the eyes so that it does not
        // lighten them.
        p.Circle(0.46f, 0.44f, 0.30f, p.C(255, 255, 255, 30));
        p.Ellipse(0.36f, 0.42f, 0.05f, 0.07f, ink);
        p.Ellipse(0.64f, 0.42f, 0.05f, 0.07f, ink);
        switch (mood)
        {
            case FaceMood.Calm:
                p.Ring(0.5f, 0.56f, 0.17f, 0.21f, ink, 20f, 160f);
                break;
            case FaceMood.Uneasy:
                p.Line(0.34f, 0.70f, 0.66f, 0.68f, 0.045f, ink);
                p.Line(0.27f, 0.29f, 0.42f, 0.31f, 0.035f, ink);
                p.Line(0.58f, 0.31f, 0.73f, 0.29f, 0.035f, ink);
                break;
            // Takes Angry and any value without a case of its own. The mouth is the upper part of
            // a ring centred low, at v 0.86, so it bends down at the ends, and the brows fall by
            // 0.09 towards the nose where the uneasy ones fall by 0.02.
            default:
                p.Ring(0.5f, 0.86f, 0.17f, 0.21f, ink, 215f, 325f);
                p.Line(0.25f, 0.25f, 0.43f, 0.34f, 0.05f, ink);
                p.Line(0.57f, 0.34f, 0.75f, 0.25f, 0.05f, ink);
                break;
        }
    }

    // A switch that is on: green with a tick.
    private static void CampaignOn(SpritePainter p)
    {
        p.Round(0.04f, 0.04f, 0.92f, 0.92f, 0.35f, p.C(40, 120, 60));
        p.Round(0.08f, 0.08f, 0.84f, 0.84f, 0.35f, p.C(90, 190, 100));
        var white = p.C(255, 255, 255);
        p.Line(0.26f, 0.52f, 0.44f, 0.70f, 0.10f, white);
        // Starts at u 0.42, a little left of where the short stroke ends at 0.44, so the thick
        // lines overlap and close the corner of the tick.
        p.Line(0.42f, 0.70f, 0.76f, 0.30f, 0.10f, white);
    }

    // A switch that is off: grey and empty, with a dim cross.
    private static void CampaignOff(SpritePainter p)
    {
        // The same two plates as in CampaignOn, so the switch keeps its outline when it changes
        // state.
        p.Round(0.04f, 0.04f, 0.92f, 0.92f, 0.35f, p.C(110, 112, 120));
        p.Round(0.08f, 0.08f, 0.84f, 0.84f, 0.35f, p.C(200, 202, 208));
        var cross = p.C(140, 142, 150);
        p.Line(0.32f, 0.32f, 0.68f, 0.68f, 0.07f, cross);
        p.Line(0.68f, 0.32f, 0.32f, 0.68f, 0.07f, cross);
    }
}
