namespace FoodChain.Engine.Dialogue;

/// <summary>
/// The dialogues of the game by name, loaded from one JSON file per dialogue. A file that cannot be read is
/// refused with an error naming the file and the fault; the others load as usual.
/// </summary>
public sealed class DialogueDatabase
{
    private readonly Dictionary<string, DialogueDefinition> byName = new(StringComparer.Ordinal);
    private readonly List<string> errors = [];

    /// <summary>The largest dialogue file read; the game's own are a few kilobytes.</summary>
    public const int MaxFileBytes = 256 * 1024;

    public IEnumerable<string> Names => byName.Keys;

    public IEnumerable<DialogueDefinition> Dialogues => byName.Values;

    /// <summary>Counts the changes, so that a check of the dialogues can tell when to run again.</summary>
    public int Version { get; private set; }

    public int Count => byName.Count;

    /// <summary>The folder the files were read from, or null for a database built in code.</summary>
    public string? Folder { get; private set; }

    /// <summary>One message per refused file, as written to the log.</summary>
    public IReadOnlyList<string> Errors => errors;

    /// <summary>Loads every "*.json" file of <paramref name="folder"/>, in name order.</summary>
    public static DialogueDatabase Load(string folder)
    {
        var database = new DialogueDatabase { Folder = folder };
        if (!Directory.Exists(folder))
        {
            database.Refuse($"The dialogue folder \"{folder}\" does not exist; no dialogue can be played.");
            return database;
        }

        // Every entry by that name, not only files: a folder or a pipe called X.json is refused by name.
        var files = Directory.GetFileSystemEntries(folder, "*.json");
        Array.Sort(files, StringComparer.Ordinal);
        foreach (var file in files)
        {
            var fileName = Path.GetFileName(file);
            try
            {
                if (RegularFile.Problem(file) is { } notAFile)
                {
                    database.Refuse($"Dialogue file \"{fileName}\" refused: {notAFile}.");
                    continue;
                }

                long length = new FileInfo(file).Length;
                if (length > MaxFileBytes)
                {
                    // Read no further: a huge file would cost the start-up its time and memory for nothing.
                    database.Refuse($"Dialogue file \"{fileName}\" refused: it is {length} bytes long, over the limit of {MaxFileBytes} bytes.");
                    continue;
                }

                database.Add(DialogueFile.Parse(RegularFile.ReadAll(file, MaxFileBytes), fileName));
            }
            catch (DialogueFormatException ex)
            {
                database.Refuse($"Dialogue file \"{fileName}\" refused: {ex.Message}.");
            }
            catch (Exception ex)
            {
                // Whatever goes wrong with one file, the game starts with the others.
                database.Refuse($"Dialogue file \"{fileName}\" could not be read: {ex.GetType().Name}: {ex.Message}");
            }
        }

        return database;
    }

    /// <summary>Adds (or replaces) a dialogue under its name.</summary>
    public void Add(DialogueDefinition dialogue)
    {
        ArgumentNullException.ThrowIfNull(dialogue);
        byName[dialogue.Name] = dialogue;
        Version++;
    }

    public bool TryGet(string name, out DialogueDefinition dialogue) => byName.TryGetValue(name, out dialogue!);

    /// <summary>The error for a name with no dialogue; it names the file to look at when the dialogues came from files.</summary>
    public string DescribeMissing(string? name) => Folder is null
        ? $"There is no dialogue named \"{name}\"."
        : $"There is no dialogue named \"{name}\": no file \"{name}.json\" in {Folder} was loaded.";

    private void Refuse(string message)
    {
        errors.Add(message);
        Log.Error(message);
    }
}
