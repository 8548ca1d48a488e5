/*
 * Checks that Dice.Range returns its first argument when the bounds are equal or reversed.
 */
namespace Wardrobia.Tests;

public class ValuesTests : StageTest
{
    [FreshFact]
    public void An_empty_random_range_gives_its_lower_bound()
    {
        Assert.Equal((3, 5), (Dice.Range(3, 3), Dice.Range(5, 2)));
        Assert.Equal((0.5f, 2f), (Dice.Range(0.5f, 0.5f), Dice.Range(2f, 1f)));
    }
}
