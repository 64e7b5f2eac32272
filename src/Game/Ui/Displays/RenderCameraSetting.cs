namespace Duvo.Game.Ui.Displays;

/// <summary>Where a hero stands on the menu's stage, and how large.</summary>
[Content]
public sealed class RenderCameraSetting
{
    public EntityDefinitionId entityDefinition = EntityDefinitionId.Invalid;
    public Vector3 position;
    public Vector3 scale = Vector3.One;
}
