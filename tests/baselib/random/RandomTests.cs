/*
 * Checks MartenRandom against known outputs, its bounded draws against the raw outputs of a twin
 * with the same seed, and the reach of BaseRandomHelper.Choice.
 */
using Trellis.Base.Random;

namespace Trellis.Base.Tests;

public class RandomTests
{
    [Fact]
    public void The_twister_gives_its_seeding_words_and_then_the_published_sequence()
    {
        var random = new MartenRandom(5489);
        var outputs = Enumerable.Range(0, 624 + 10000).Select(_ => random.Next()).ToArray();
        Assert.Equal(46662977u, outputs[0]);
        // The first 624 draws are the seeding words, so the published sequence starts at index
        // 624.
        Assert.Equal([3499211612u, 581869302u], outputs[624..626]);
        Assert.Equal(4123659995u, outputs[^1]);

        random.seed = 5489;
        Assert.Equal(outputs[0], random.Next());
    }

    [Fact]
    public void A_bounded_draw_is_the_next_output_folded_into_its_range()
    {
        var (random, raw) = (new MartenRandom(-7), new MartenRandom(-7));
        // Equal bounds use up no output; otherwise the twins would be out of step below.
        Assert.Equal(4u, random.Next(4u, 4u));
        // Bounds may come swapped and both are included: 3 to 7 is 5 values.
        Assert.Equal(3 + raw.Next() % 5, random.Next(7u, 3u));
        Assert.Equal(raw.Next(), random.Next(0u, uint.MaxValue));
        Assert.Equal(raw.Next() % 100, random.Next(100));
        Assert.Equal(raw.Next(), random.Next(0));
        Assert.Equal(raw.Next() % 10001, random.NextPercent());
    }

    [Fact]
    public void A_choice_can_be_any_element()
    {
        Assert.Null(BaseRandomHelper.Choice<string>([]));
        Assert.Equal([1, 2, 3], Enumerable.Range(0, 200).Select(_ => BaseRandomHelper.Choice([1, 2, 3])).Distinct().Order());
    }
}
