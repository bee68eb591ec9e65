/*
 * Ties the names the game keeps as strings to the things they stand for: sprite recipes, sound
 * clips, dialogue entries and scene objects. Names come from three places, namely constants read
 * by reflection, a started scene whose object graph is walked through children and component
 * fields, and the game's source text searched with a regular expression. The assertions that a
 * list is not empty keep a search that finds nothing from passing as a success.
 */
using System.Reflection;
using System.Text.RegularExpressions;
using FoodChain.Desktop;
using FoodChain.Engine;
using FoodChain.Engine.Dialogue;
using FoodChain.Game.Content;
using FoodChain.Game.Restaurant;
using FoodChain.Game.Shell;

namespace FoodChain.Game.Tests.Content;

/// <summary>
/// Every name that crosses a boundary resolves: each sprite the game names (on images, in components, as a
/// dialogue's portrait) is drawn by the window, each sound the code names is a clip the player has, and each
/// dialogue the code names is a file.
/// </summary>
public static partial class NameResolutionTests
{
    /// <summary>
    /// Loaded on first use, and shared by the theory's case list and the tests.
    /// </summary>
    private static readonly Lazy<DialogueDatabase> Shipped = new(() => DialogueDatabase.Load(DialogueLibrary.Folder));

    public static TheoryData<string> DialogueNames() => [.. Shipped.Value.Names.Order(StringComparer.Ordinal)];

    [Fact]
    public static void Every_sprite_name_is_drawn_by_the_window_and_every_recipe_is_named()
    {
        var constants = Constants(typeof(Sprites));
        // Comparing sorted lists rather than sets means a constant left out of Sprites.All fails,
        // and so does one listed twice.
        Assert.Equal(constants.Order(StringComparer.Ordinal), Sprites.All.Order(StringComparer.Ordinal));
        Assert.All(Sprites.All, name => Assert.True(SpriteRecipes.Has(name), $"The game names the sprite \"{name}\" but the window has no recipe for it."));
        // The reverse direction: a recipe no game name asks for fails as well.
        Assert.All(SpriteRecipes.Names, name => Assert.Contains(name, Sprites.All));
    }

    [Theory]
    [MemberData(nameof(DialogueNames))]
    public static void Every_dialogue_portrait_is_a_sprite_recipe(string name)
    {
        Assert.True(Shipped.Value.TryGet(name, out var dialogue));
        foreach (var node in dialogue.Nodes.Where(n => n.Sprite is not null))
        {
            Assert.True(SpriteRecipes.Has(node.Sprite!), $"{name}, node \"{node.Id}\": the portrait \"{node.Sprite}\" is not a sprite recipe.");
        }
    }

    [Fact]
    public static void Every_sprite_the_game_scene_shows_or_keeps_is_a_sprite_recipe()
    {
        using var host = GameSceneFixture.Started();
        var named = new List<(string Where, string Sprite)>();
        foreach (var obj in Reachable(host.Host.Roots))
        {
            foreach (var component in obj.Components)
            {
                if (component is Image { Sprite: { } sprite })
                {
                    named.Add((Path(obj), sprite));
                }

                // Components keep sprite names in plain string fields, so these are recognised by
                // a field name ending in "sprite" in any casing. A new field holding a sprite name
                // must follow that pattern to be checked.
                foreach (var field in Fields(component).Where(f => f.FieldType == typeof(string) && f.Name.EndsWith("sprite", StringComparison.OrdinalIgnoreCase)))
                {
                    // A null field names no sprite and is skipped; an empty string is still
                    // collected and looked up.
                    if (field.GetValue(component) is string value)
                    {
                        named.Add((Path(obj) + "." + field.Name, value));
                    }
                }
            }
        }

        Assert.NotEmpty(named);
        Assert.All(named, n => Assert.True(SpriteRecipes.Has(n.Sprite), $"{n.Where} names the sprite \"{n.Sprite}\", which is not a sprite recipe."));
    }

    [Fact]
    public static void Every_sound_the_code_names_is_a_clip_the_sound_player_has()
    {
        Assert.All(Constants(typeof(Sounds)), name => Assert.True(SoundLibrary.Get(name) is not null, $"No sound recipe \"{name}\"."));

        using var host = GameSceneFixture.Started();
        var player = AudioManager.Instance!;
        Assert.All(player.soundEffects, clip => Assert.NotNull(clip));
        var sources = new List<AudioSource>();
        foreach (var root in host.Host.Roots)
        {
            root.GetComponentsInChildren(sources, includeInactive: true);
            // A source may lack a clip only when it sits on the sound player's own object.
            Assert.All(sources, s => Assert.True(s.Clip is not null || s.Object.GetComponent<AudioManager>() is not null, Path(s.Object) + " has no clip"));
        }

        // What the code plays through the sound player, by constant or by literal.
        var played = SourceFiles().SelectMany(text => PlaySoundCall().Matches(text)).Select(m => m.Groups[1].Success ? Constant(typeof(Sounds), m.Groups[1].Value) : m.Groups[2].Value).ToList();
        // Fails if the pattern or the source folder stops matching, since Assert.All passes on an
        // empty list.
        Assert.NotEmpty(played);
        var clips = player.soundEffects.Select(c => c.Name).ToHashSet(StringComparer.Ordinal);
        Assert.All(played, name => Assert.True(clips.Contains(name), $"The code plays \"{name}\" but the sound player has no such clip."));
    }

    [Fact]
    public static void Every_dialogue_the_code_names_is_a_file()
    {
        Assert.All(Constants(typeof(Dialogues)), name => Assert.True(Shipped.Value.TryGet(name, out _), $"The code names the dialogue \"{name}\" but there is no content/dialogues/{name}.json."));
    }

    [Fact]
    public static void Every_path_the_restaurant_gives_for_lookups_is_in_the_game_scene()
    {
        using var host = GameSceneFixture.Start();
        string[] paths =
        [
            RestaurantPaths.Kitchen, RestaurantPaths.Owner, RestaurantPaths.WarningSign, RestaurantPaths.OwnerPanel,
            .. Enumerable.Range(1, RestaurantWorld.CookCounters).SelectMany(n => new[]
            {
                RestaurantPaths.CookerCounter(n), RestaurantPaths.CookTable(n), RestaurantPaths.Chef(n),
                RestaurantPaths.HirePanel(n), RestaurantPaths.ManageButtons(n),
            }),
        ];
        // Numbered paths run from 1 up to and including RestaurantWorld.CookCounters, so raising
        // that constant makes this test demand the additional objects.
        Assert.All(paths, path => Assert.True(host.Find(path) is not null, $"No object at \"{path}\"."));
    }

    /// <summary>
    /// IsLiteral keeps only const fields; a static readonly string is not picked up.
    /// </summary>
    private static List<string> Constants(Type type) =>
        [.. type.GetFields(BindingFlags.Public | BindingFlags.Static).Where(f => f.IsLiteral && f.FieldType == typeof(string)).Select(f => (string)f.GetRawConstantValue()!)];

    /// <summary>
    /// Turns the identifier found in source into the constant's value. An identifier that is not a
    /// public static field of the type makes this throw instead of returning null.
    /// </summary>
    private static string Constant(Type type, string name) =>
        (string)type.GetField(name, BindingFlags.Public | BindingFlags.Static)!.GetRawConstantValue()!;

    // The scene's objects, hidden ones included, and the templates its components keep (guests, flying icons...).
    private static HashSet<SceneObject> Reachable(IEnumerable<SceneObject> roots)
    {
        // Identity decides what has been seen, which also ends the walk when components refer to
        // each other in a circle.
        var seen = new HashSet<SceneObject>(ReferenceEqualityComparer.Instance);
        var todo = new Stack<SceneObject>(roots);
        while (todo.TryPop(out var obj))
        {
            if (!seen.Add(obj))
            {
                continue;
            }

            foreach (var child in obj.Children)
            {
                todo.Push(child);
            }

            foreach (var component in obj.Components)
            {
                foreach (var field in Fields(component))
                {
                    // Only fields that hold an object or component directly are followed; a list
                    // or array of them is not opened. A component leads to the object it belongs
                    // to, so its siblings and children are visited too.
                    switch (field.GetValue(component))
                    {
                        case SceneObject other:
                            todo.Push(other);
                            break;
                        case Component other:
                            todo.Push(other.Object);
                            break;
                    }
                }
            }
        }

        return seen;
    }

    private static IEnumerable<FieldInfo> Fields(Component component)
    {
        // Reflection does not return the private fields of base classes, so each level is asked
        // for its own fields. The walk stops before Component, whose own fields are left out.
        for (var type = component.GetType(); type is not null && type != typeof(Component); type = type.BaseType)
        {
            foreach (var field in type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly))
            {
                yield return field;
            }
        }
    }

    /// <summary>
    /// Builds a readable location such as "Root/Child/Leaf" for failure messages. Within this class
    /// the name hides System.IO.Path, which is why SourceFiles writes that one in full.
    /// </summary>
    private static string Path(SceneObject obj) => obj.Parent is { } parent ? Path(parent) + "/" + obj.Name : obj.Name;

    private static IEnumerable<string> SourceFiles()
    {
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        // Climbs from the test output folder to the one holding the solution file; with no such
        // folder above, the loop ends in an exception.
        while (!File.Exists(System.IO.Path.Combine(dir!.FullName, "FoodChain.slnx")))
        {
            dir = dir.Parent;
        }

        return Directory.EnumerateFiles(System.IO.Path.Combine(dir.FullName, "src", "FoodChain.Game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{System.IO.Path.DirectorySeparatorChar}obj{System.IO.Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Select(File.ReadAllText);
    }

    /// <summary>
    /// Group 1 holds the identifier in PlaySound(Sounds.Name), group 2 the text in
    /// PlaySound("name"). A call with a variable or a second argument does not match and is not
    /// checked.
    /// </summary>
    [GeneratedRegex(@"\bPlaySound\(\s*(?:Sounds\.(\w+)|""([^""]*)"")\s*\)")]
    private static partial Regex PlaySoundCall();
}
