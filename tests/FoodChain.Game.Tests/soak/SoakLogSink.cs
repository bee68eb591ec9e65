using FoodChain.Engine;

namespace FoodChain.Game.Tests.Soak;

/// <summary>Keeps every error and counts the warnings, but keeps only the last few lines of any level, so hours of play stay small.</summary>
public sealed class SoakLogSink : ILogSink
{
    private const int RecentCount = 20;
    private readonly Queue<LogEntry> recent = new();

    public List<LogEntry> Errors { get; } = [];

    public int Warnings { get; private set; }

    public long Lines { get; private set; }

    public IEnumerable<LogEntry> Recent => recent;

    /// <summary>A sink that is handed every line as well, such as the window's console.</summary>
    public ILogSink? Echo { get; set; }

    public void Write(LogEntry entry)
    {
        Echo?.Write(entry);
        Lines++;
        if (entry.Level == LogLevel.Error)
        {
            Errors.Add(entry);
        }
        else if (entry.Level == LogLevel.Warning)
        {
            Warnings++;
        }

        if (recent.Count == RecentCount)
        {
            recent.Dequeue();
        }

        recent.Enqueue(entry);
    }
}
