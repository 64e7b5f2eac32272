namespace Duvo.Game.Loot;

/// <summary>The chest to preview, and what its one action button says and does.</summary>
public sealed class ChestPreviewPromptControllerInfo : IScreenControllerInfo
{
    public required ChestPreviewVisualData chestData;
    public EChestPreviewButtonType buttonType;
    public Action? buttonCallback;
}

/// <summary>The action that a chest's preview offers.</summary>
public enum EChestPreviewButtonType
{
    None,
    StartUnlock,
    Unlock,
    Claim,
}
