/*
 * Checks the weighted progress total of a shared instance, which a second Init starts afresh.
 */
using Trellis.Base.Tools;

namespace Trellis.Base.Tests;

public class TotlePercentTests
{
    [Fact]
    public void Each_part_counts_by_its_weight_and_its_latest_report()
    {
        var progress = TotlePercent.GetInstance();
        progress.Init(new() { ["a"] = 1, ["b"] = 3 });
        Assert.Equal(0.75f, progress.GetTotlePercent("b", 1));
        Assert.Equal(1f, progress.GetTotlePercent("a", 1));
        // The later report replaces the earlier one, even downwards: (1 × 1 + 3 × 0.5) / 4 =
        // 0.625.
        Assert.Equal(0.625f, progress.GetTotlePercent("b", 0.5f));
        Assert.Equal(0.625f, progress.GetTotlePercent("c", 1));

        progress.Init(new() { ["c"] = 2 });
        Assert.Equal(0f, progress.GetTotlePercent("a", 1));
    }
}
