namespace FoodChain.Engine;

public enum LogLevel
{
    /// <summary>Lines that help while developing the game; a player sees them only with the debug option.</summary>
    Debug,
    Info,
    Warning,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message);

/// <summary>Where log lines go: the console in the game, memory in tests.</summary>
public interface ILogSink
{
    void Write(LogEntry entry);
}

/// <summary>The game's debug log.</summary>
public static class Log
{
    public static ILogSink Sink { get; set; } = new ConsoleLogSink();

    /// <summary>A developer's line: kept by every sink, printed by the console only in debug mode.</summary>
    public static void Debug(string message) => Sink.Write(new LogEntry(LogLevel.Debug, message));

    public static void Info(string message) => Sink.Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Sink.Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Sink.Write(new LogEntry(LogLevel.Error, message));
}

/// <summary>Writes info lines (and debug lines in debug mode) to standard output and the rest to standard error.</summary>
/// <param name="output">Where standard output goes; the process's own when null.</param>
/// <param name="error">Where standard error goes; the process's own when null.</param>
public sealed class ConsoleLogSink(TextWriter? output = null, TextWriter? error = null) : ILogSink
{
    public bool Quiet { get; set; }

    private TextWriter Output => output ?? Console.Out;

    private TextWriter Error => error ?? Console.Error;

    public void Write(LogEntry entry)
    {
        if (entry.Level == LogLevel.Debug)
        {
            if (DebugMode.Enabled && !Quiet)
            {
                Output.WriteLine(entry.Message);
            }

            return;
        }

        if (entry.Level == LogLevel.Info)
        {
            if (!Quiet)
            {
                Output.WriteLine(entry.Message);
            }

            return;
        }

        Error.WriteLine($"[{entry.Level}] {entry.Message}");
    }
}

/// <summary>Keeps every line, for tests to read.</summary>
public sealed class MemoryLogSink : ILogSink
{
    private readonly List<LogEntry> entries = [];

    public IReadOnlyList<LogEntry> Entries => entries;

    public IEnumerable<string> Messages => entries.Select(e => e.Message);

    public IEnumerable<LogEntry> Errors => entries.Where(e => e.Level == LogLevel.Error);

    public void Write(LogEntry entry) => entries.Add(entry);

    public bool Contains(string message) => entries.Exists(e => e.Message == message);

    public void Clear() => entries.Clear();
}
