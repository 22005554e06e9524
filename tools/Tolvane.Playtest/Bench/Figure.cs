using System.Globalization;

namespace Tolvane.Playtest;

/// <summary>A measurement and the budget that it must keep to.</summary>
public sealed record Figure(string Name, double Value, double Budget, string Unit)
{
    /// <summary>Whether the budget is the least that will do, not the most.</summary>
    public bool IsMinimum { get; init; }

    public string Remark { get; init; } = "";

    public bool Holds => IsMinimum ? Value >= Budget : Value <= Budget;

    private string Limit => IsMinimum ? "at least" : "at most";

    public override string ToString() => string.Create(
        CultureInfo.InvariantCulture,
        $"{(Holds ? "ok" : "MISS"),-4} {Name,-32} {Value,8:F2} {Unit,-2}  {Limit,-8} {Budget,4}  {Remark}").TrimEnd();
}
