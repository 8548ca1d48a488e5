namespace Wardrobia.Bench;

/// <summary>One line of the table.</summary>
/// <param name="Detail">What the value was worked out from.</param>
sealed record Figure(string What, double Value, string Unit, string Target, bool IsReached, string Detail)
{
    public static Figure Under(double limit, string unit, string what, double value, string detail = "") =>
        new(what, value, unit, $"under {limit}{unit}", value < limit, detail);

    public static Figure AtMost(double limit, string unit, string what, double value, string detail = "") =>
        new(what, value, unit, $"at most {limit}{unit}", value <= limit, detail);

    public override string ToString() =>
        $"{What,-44} {$"{Value:0.##}{Unit}",10}  {Target,-15} {(IsReached ? "reached" : "MISSED"),-7}  {Detail}".TrimEnd();
}

/// <summary>A figure could not be taken.</summary>
sealed class BenchFailure(string message) : Exception(message);
