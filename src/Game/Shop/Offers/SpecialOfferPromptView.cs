namespace Duvo.Game.Shop;

/// <summary>A frame for an offer's content, which is loaded into it, with a close button.</summary>
public sealed class SpecialOfferPromptView : ScreenView
{
    public Node contentContainer = null!;

    public event Action? onClose;

    public OfferVisualData? OfferVisualData { get; private set; }

    public void SetTime(string timer) => OfferVisualData?.Timer.Show(timer);

    public void AddContent(Node template) => OfferVisualData = Node.Instantiate(template, contentContainer).Require<OfferVisualData>();

    public void OnClose() => onClose?.Invoke();

    protected override IEnumerator Initialize_Internal()
    {
        yield return null;
    }
}
