namespace Duvo.Game.Data;

/// <summary>An alternative look of an entity.</summary>
[Content]
public sealed record TemplateVariant(EntityDefinitionVariant Id, AssetPath Template);
