namespace Duvo.Game.Loot;

/// <summary>A tier's badge, which scrolls the list to it.</summary>
public sealed class TiersPromptBadgeButton : Component
{
    public TextureItem badgeIcon = null!;
    public Action? buttonClickCallback;

    public void OnBadgeClick() => buttonClickCallback?.Invoke();

    public void SetBadge(TextureId texture) => badgeIcon.ShowIfValid(texture);
}
