namespace Drevik.Tools.Bench;

/// <summary>One measured figure and the most it may be.</summary>
internal sealed record Figure(string Name, double Value, double Limit, string Unit = "")
{
    public bool Holds => Value <= Limit && !double.IsNaN(Value);

    public override string ToString() => FormattableString.Invariant(
        $"{Name,-34} {Value,10:0.###} {Unit,-6} at most {Limit:0.###} {Unit,-6} {(Holds ? "pass" : "FAIL")}");
}
