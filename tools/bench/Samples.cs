namespace Wardrobia.Bench;

static class Samples
{
    extension(IEnumerable<double> samples)
    {
        public double Median() => samples.Percentile(50);

        /// <summary>The smallest sample that this share of them does not exceed.</summary>
        public double Percentile(double percent)
        {
            double[] sorted = [.. samples.Order()];
            return sorted[(int)Math.Ceiling(sorted.Length * percent / 100) - 1];
        }
    }
}
