/*
 * Checks that an order pallet shows the number of boxes that belongs to its fill.
 */
using Curbside.Game.Booths.Customers;

namespace Curbside.Game.Tests.Booths.Customers;

public class OrderPalletUITests
{
    [Fact]
    public void The_boxes_follow_the_fill_up_and_down()
    {
        using var game = TestGame.Empty();
        var pallet = new OrderPalletUI();
        game.Show(pallet.Node);

        (double Fill, int Boxes)[] steps = [(0.0006, 1), (0.1, 1), (0.11, 2), (0.75, 7), (0.87, 9), (0.8699, 8), (0.0005, 0)];
        // The same pallet takes the steps in turn, so boxes must also disappear: 0.87 shows nine,
        // 0.8699 eight.
        Assert.All(steps, step =>
        {
            pallet.UpdateCapacityVisualization(step.Fill, absFillAmount: 1000 * step.Fill);
            Assert.Equal(step.Boxes, pallet.BoxesShown);
        });
    }
}
