/*
 * Follows three texts on one anchor through their queue: each starts a while after the one before,
 * they overlap on screen, and the callback comes once, after the last has ended.
 */
namespace Duvo.Tests;

public sealed class FloatingTextQueueTests
{
    [Fact]
    public void Texts_of_one_anchor_start_in_turn_and_the_queue_reports_when_the_last_is_gone()
    {
        using var game = new Sandbox { FrameSeconds = 0.1 };
        var emptied = 0;
        var queue = new FloatingTextQueue(new FloatingTextAnchor(new Vector3(0.25f, 0.25f, 0)), _ => emptied++);
        List<FloatingTextItem> items = [];
        void Add()
        {
            var node = Node.Create<RectNode>("Text");
            var label = Node.Create<RectNode>("Label", node).Add<Label>();
            items.Add(node.Add(new FloatingTextItem { defaultText = label, duration = 2, nextAllowedTreshold = 0.45f }));
            queue.Add(items[^1], "7", FloatingTextType.Damage);
        }

        string Showing() => string.Concat(items.Select(item => item.IsActive ? '#' : '.'));

        Add();
        Add();
        Add();
        Assert.Equal("#..", Showing());
        Assert.Equal(new Vector2(0.25f, 0.75f), ((RectNode)items[0].Node).AnchorMin);

        // At 0.1 seconds a frame, six frames pass the 0.45 threshold once and eleven pass it
        // twice, so the second and then the third text join while the first, lasting 2 seconds,
        // still shows.
        game.Step(6);
        Assert.Equal("##.", Showing());
        game.Step(5);
        Assert.Equal(("###", 0), (Showing(), emptied));

        game.Run(2.2);
        Assert.Equal(1, emptied);
        Assert.DoesNotContain(items, item => item.IsAlive());
    }
}
