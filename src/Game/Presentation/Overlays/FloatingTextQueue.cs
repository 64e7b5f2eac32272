/*
 * Lines up the texts of one anchor: an item added while blockText is set waits in the list, until
 * an item's callback clears the flag and starts the first one not yet started.
 */
namespace Duvo.Game.Presentation.Overlays;

/// <summary>The texts of one anchor. Each waits until the one before has risen out of its way.</summary>
public sealed class FloatingTextQueue(FloatingTextAnchor anchor, Action<FloatingTextQueue> onEmptied) : IDisposable
{
    private readonly List<FloatingTextItem> floatingTexts = [];
    private bool blockText;

    public FloatingTextAnchor Anchor => anchor;

    public void Add(FloatingTextItem item, string text, FloatingTextType type)
    {
        item.Init(text, type, anchor, OnNextTextAllowed, OnDisplayComplete);
        floatingTexts.Add(item);
        if (!blockText)
        {
            item.Play();
        }

        blockText = true;
    }

    public void Dispose()
    {
        // onEmptied is not raised here, because FloatingTextModule disposes its queues while
        // walking the very list that the callback shrinks.
        floatingTexts.ForEach(item => item.Node.Destroy());
        floatingTexts.Clear();
    }

    private void OnNextTextAllowed()
    {
        blockText = false;
        floatingTexts.Find(item => !item.IsStarted)?.Play();
    }

    private void OnDisplayComplete(FloatingTextItem item)
    {
        floatingTexts.Remove(item);
        item.Node.Destroy();
        if (floatingTexts.Count == 0)
        {
            onEmptied(this);
        }
    }
}
