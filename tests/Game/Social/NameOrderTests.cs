/*
 * Checks that NameOrder.Compare sorts by letter without regard to case or accent, yet puts names
 * that differ only in these in a fixed order.
 */
namespace Duvo.Tests;

public sealed class NameOrderTests
{
    [Fact]
    public void Names_are_ordered_without_regard_to_case_or_accents_and_equal_ones_keep_one_order()
    {
        // The input has émile before Émile. Order is stable, so they would stay that way if
        // Compare called them equal.
        string[] names = ["Zoé", "émile", "bo", "Ada", "Émile", "Ñandú", "Nadia", "Ösel", "oscar"];

        var sorted = names.Order(Comparer<string>.Create(NameOrder.Compare)).ToArray();

        Assert.Equal(["Ada", "bo", "Émile", "émile", "Nadia", "Ñandú", "oscar", "Ösel", "Zoé"], sorted);
    }
}
