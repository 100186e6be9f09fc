using System.Text;

namespace Quorvane.Plankwise.Tests;

/// <summary>A terminal that takes nothing: every write fails as the given one does.</summary>
public sealed class FailingTerminal(Func<Exception> failure) : TextWriter
{
    public override Encoding Encoding => Encoding.UTF8;

    public override void Write(char value) => throw failure();

    public override void Write(string? value) => throw failure();

    public override void Flush() => throw failure();
}
