namespace Quorvane.Plankwise.Tools;

/// <summary>One result of the benchmark. One without a limit only helps to read the others.</summary>
public sealed record Figure(string Key, double Value, double? Limit = null)
{
    public bool IsOver => Value > Limit;

    public override string ToString() =>
        FormattableString.Invariant($"{Key,-24}{Value,10:0.###}")
        + (Limit == null ? "" : FormattableString.Invariant($"  {(IsOver ? "OVER" : "at most")} {Limit}"));
}
