using System.Text;
using System.Text.RegularExpressions;

namespace FoodChain.Game.Tests.Content;

/// <summary>
/// Every dialogue name the game's code opens has its file. Names are found in the source: literals handed to
/// the dialogue runner, and to any method that passes its own string parameter on to it.
/// </summary>
public static partial class OpenedDialogueTests
{
    private static readonly Lazy<Scan> Found = new(ScanSource);

    public static TheoryData<string> OpenedNames() => [.. Found.Value.Names];

    [Theory]
    [MemberData(nameof(OpenedNames))]
    public static void Every_opened_dialogue_has_a_file(string name)
    {
        var folder = Path.Combine(RepoRoot(), "src", "FoodChain.Game", "content", "dialogues");

        // Compared by name so that a file differing only in case fails on every file system.
        var files = Directory.GetFiles(folder, "*.json").Select(f => Path.GetFileNameWithoutExtension(f)).ToHashSet(StringComparer.Ordinal);
        Assert.True(files.Contains(name), $"The code opens \"{name}\" but there is no content/dialogues/{name}.json.");
    }

    [Fact]
    public static void The_scan_follows_the_code_that_passes_names_on()
    {
        var scan = Found.Value;

        // Direct calls, names passed through helpers, a name picked by a condition, and a field's default.
        Assert.Contains("ThereIsNoMeat", scan.Names);
        Assert.Contains("UnhappyWorkerEventFailDialog", scan.Names);
        Assert.Contains("UnHappyPoliticEvent", scan.Names);
        Assert.Contains("LawyerFailed", scan.Names);
        Assert.Contains("LawyerSuccessful", scan.Names);
        Assert.Contains("ControlBankruptcyDialog", scan.Names);
        Assert.Contains("DelayedDialog", scan.Openers);
        Assert.True(scan.Openers.Count > 2, "No method that passes a dialogue name on was found.");
    }

    private static Scan ScanSource()
    {
        var sources = Directory.EnumerateFiles(Path.Combine(RepoRoot(), "src", "FoodChain.Game"), "*.cs", SearchOption.AllDirectories)
            .Where(f => !f.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal)
                && !f.Contains($"{Path.DirectorySeparatorChar}bin{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .Order(StringComparer.Ordinal)
            .Select(f => (File: f, Text: WithoutComments(File.ReadAllText(f))))
            .ToList();

        // Which argument of each opener carries the dialogue name. The runner's two entries are open to every
        // file; a helper found on the way counts only in its own file, as helpers of that kind are private.
        var openers = new Dictionary<string, int>(StringComparer.Ordinal) { ["AssignAndBegin"] = 0, ["DelayedDialog"] = 1 };
        var names = new SortedSet<string>(StringComparer.Ordinal);
        bool grew = true;
        while (grew)
        {
            grew = false;
            foreach (var (file, source) in sources)
            {
                foreach (Match call in CallStart().Matches(source))
                {
                    string name = call.Groups[1].Value;
                    if (!openers.TryGetValue(name, out int index) && !openers.TryGetValue(file + ":" + name, out index))
                    {
                        continue;
                    }

                    var args = Arguments(source, call.Index + call.Length);
                    if (index >= args.Count)
                    {
                        continue;
                    }

                    var arg = args[index].Trim();
                    foreach (Match literal in Literal().Matches(arg))
                    {
                        grew |= names.Add(literal.Groups[1].Value);
                    }

                    if (Identifier().IsMatch(arg))
                    {
                        grew |= Follow(file, source, call.Index, arg, openers, names);
                    }
                }
            }
        }

        // Names the code gives through the dialogue constants count wherever they are used.
        foreach (var (_, source) in sources)
        {
            foreach (Match constant in DialogueConstant().Matches(source))
            {
                var field = typeof(FoodChain.Game.Content.Dialogues).GetField(constant.Groups[1].Value);
                names.Add(field?.GetRawConstantValue() as string ?? "Dialogues." + constant.Groups[1].Value);
            }
        }

        return new Scan(names, openers.Keys.Select(k => k[(k.LastIndexOf(':') + 1)..]).ToHashSet(StringComparer.Ordinal));
    }

    // An identifier is either a string parameter of the method around the call, which makes that method an
    // opener too, or a field whose default is the name.
    private static bool Follow(string file, string source, int callAt, string identifier, Dictionary<string, int> openers, SortedSet<string> names)
    {
        (string Method, int Index)? around = null;
        foreach (Match declaration in Declaration().Matches(source[..callAt]))
        {
            var parameters = declaration.Groups[2].Value.Split(',');
            for (int i = 0; i < parameters.Length; i++)
            {
                var parts = parameters[i].Trim().Split(' ', StringSplitOptions.RemoveEmptyEntries);
                if (parts.Length >= 2 && parts[^2] == "string" && parts[^1] == identifier)
                {
                    around = (declaration.Groups[1].Value, i);
                }
            }
        }

        if (around is { } method)
        {
            return openers.TryAdd(file + ":" + method.Method, method.Index);
        }

        var field = Regex.Match(source, $@"\bstring\s+{Regex.Escape(identifier)}\s*=\s*""([^""\\]*)""");
        return field.Success && names.Add(field.Groups[1].Value);
    }

    // The top-level arguments of a call whose opening parenthesis ends just before start.
    private static List<string> Arguments(string source, int start)
    {
        var args = new List<string>();
        var current = new StringBuilder();
        int depth = 0;
        for (int i = start; i < source.Length; i++)
        {
            char c = source[i];
            if (c == '"')
            {
                int end = i + 1;
                while (end < source.Length && source[end] != '"')
                {
                    end += source[end] == '\\' ? 2 : 1;
                }

                current.Append(source, i, Math.Min(end + 1, source.Length) - i);
                i = end;
                continue;
            }

            if (c is '(' or '[' or '{')
            {
                depth++;
            }
            else if (c is ')' or ']' or '}')
            {
                if (depth == 0)
                {
                    args.Add(current.ToString());
                    return args;
                }

                depth--;
            }
            else if (c == ',' && depth == 0)
            {
                args.Add(current.ToString());
                current.Clear();
                continue;
            }

            current.Append(c);
        }

        return args;
    }

    private static string WithoutComments(string source) =>
        CommentOrString().Replace(source, m => m.Value.StartsWith('/') ? new string(' ', m.Length) : m.Value);

    private static string RepoRoot()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "FoodChain.slnx")))
            {
                return dir.FullName;
            }
        }

        throw new InvalidOperationException("No FoodChain.slnx above " + AppContext.BaseDirectory);
    }

    [GeneratedRegex(@"\b([A-Za-z_]\w*)\s*\(")]
    private static partial Regex CallStart();

    [GeneratedRegex(@"\bDialogues\.([A-Za-z_]\w*)")]
    private static partial Regex DialogueConstant();

    [GeneratedRegex(@"""([^""\\]*)""")]
    private static partial Regex Literal();

    [GeneratedRegex(@"^[A-Za-z_]\w*$")]
    private static partial Regex Identifier();

    // A method declaration: a name and a parameter list without nested parentheses, then its body or arrow.
    [GeneratedRegex(@"\b([A-Za-z_]\w*)\s*\(([^()]*)\)\s*(?:=>|\{|where\b)")]
    private static partial Regex Declaration();

    [GeneratedRegex(@"""(?:[^""\\\n]|\\.)*""|//[^\n]*|/\*.*?\*/", RegexOptions.Singleline)]
    private static partial Regex CommentOrString();

    private sealed record Scan(SortedSet<string> Names, HashSet<string> Openers);
}
