/*
 * Draws often enough that both values of a two-value range all but surely turn up.
 */
namespace Curbside.Engine.Tests;

public class RngTests
{
    [Fact]
    public void Integer_ranges_exclude_the_top_and_give_the_bottom_when_empty()
    {
        Assert.Equal([2, 3], Enumerable.Range(0, 200).Select(_ => Rng.Range(2, 4)).Distinct().Order());
        Assert.Equal((5, 5), (Rng.Range(5, 5), Rng.Range(5, 1)));
    }
}
