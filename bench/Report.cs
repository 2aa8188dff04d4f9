namespace Zorvane.Bench;

/// <summary>Prints each figure beside its target and remembers whether one missed.</summary>
sealed class Report(TextWriter output)
{
    public bool HasMiss { get; private set; }

    public void AtMost(string what, double figure, double target, string unit = "") =>
        Check(what, figure, unit, figure <= target, $"at most {target:0.###}");

    public void AtLeast(string what, double figure, double target, string unit = "") =>
        Check(what, figure, unit, figure >= target, $"at least {target:0.###}");

    /// <summary>A figure without a target, which helps to read the others.</summary>
    public void Note(string what, double figure, string unit = "") => output.WriteLine(Line(what, figure, unit));

    /// <summary>A line of explanation under the figures, such as what a fault looked like.</summary>
    public void Detail(string line) => output.WriteLine($"    {line}");

    public void Skip(string what, string reason) => output.WriteLine($"  {what,-56} not measured: {reason}");

    /// <summary>The sample below which the given share (0 to 1) of the samples lies.</summary>
    public static double Percentile(IEnumerable<double> samples, double share)
    {
        var sorted = samples.Order().ToArray();
        return sorted[Math.Clamp((int)Math.Ceiling(share * sorted.Length) - 1, 0, sorted.Length - 1)];
    }

    void Check(string what, double figure, string unit, bool isMet, string target)
    {
        HasMiss |= !isMet;
        output.WriteLine($"{Line(what, figure, unit)} {(isMet ? "ok  " : "MISS")} {target} {unit}");
    }

    static string Line(string what, double figure, string unit) => $"  {what,-56} {figure,10:0.###} {unit,-6}";
}
