/*
 * Pairs a measurement with optional bounds, and formats both as one aligned line of the report.
 */
namespace Quorvane.Tools.Bench;

/// <summary>A measured value, with its target if it has one.</summary>
internal sealed record Figure(string Name, double Value, string Unit)
{
    public double? AtMost { get; init; }
    public double? AtLeast { get; init; }

    /// <summary>
    /// A comparison with null is false, so a missing bound cannot fail; 5 against at most 4 does.
    /// </summary>
    public bool Holds => !(Value > AtMost || Value < AtLeast);

    public override string ToString()
    {
        var target = AtMost is { } most ? $"at most {most}" : AtLeast is { } least ? $"at least {least}" : null;
        var verdict = target is null ? "" : $"{target,-14}{(Holds ? "holds" : "MISSED")}";
        return FormattableString.Invariant($"  {Name,-52}{Value,10:0.###} {Unit,-7}{verdict}").TrimEnd();
    }
}
