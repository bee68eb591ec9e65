using FoodChain.Engine;

namespace FoodChain.Bench;

/// <summary>Drops every line: a benchmark running for minutes of game time must not keep them all.</summary>
public sealed class DroppingLogSink : ILogSink
{
    public void Write(LogEntry entry)
    {
    }
}
