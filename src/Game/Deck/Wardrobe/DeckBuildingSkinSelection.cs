/*
 * Draws one skin's tile and passes its click to the callback of the latest Set call. Set replaces
 * the picture, the marks and the callback together, so they describe the same skin.
 */
namespace Duvo.Game.Deck.Wardrobe;

/// <summary>The tile of one skin.</summary>
public sealed class DeckBuildingSkinSelection : Component
{
    public UButton button = null!;
    public TextureItem textureItem = null!;
    public Node selectedMark = null!, equippedMark = null!, lockedMark = null!;

    private Action? selected;

    public SkinId SkinId { get; private set; }

    public void Set(DeckBuildingSkinSelectionVisualData data, bool isOn, Action onSelected)
    {
        (SkinId, selected) = (data.Skin.Id, onSelected);
        textureItem.UpdateTexture(data.Skin.SquareIcon);
        // Selection is independent of the state: a locked skin being tried on the stage shows both
        // the selected and the locked mark.
        selectedMark.SetActive(isOn);
        equippedMark.SetActive(data.State == ESkinState.Equipped);
        lockedMark.SetActive(data.State == ESkinState.Locked);
    }

    public void OnClick() => selected?.Invoke();
}
