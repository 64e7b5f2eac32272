namespace Duvo.Game.Match.Staging;

/// <summary>The scene side of one board entity, as the rules see it: its model, and the looks of which one shows at a time.</summary>
public interface IEntityInstance : IDisposable
{
    EntityId Id { get; }

    /// <summary>The root of the model, from <see cref="CreateEntityVisual"/> on; none before.</summary>
    IEntityVisual? Visual { get; }

    /// <summary>Registers the looks whose id is valid and new, without loading them.</summary>
    void AddVariants(IEnumerable<TemplateVariant> templates);

    Node? GetVariantVisual(EntityDefinitionVariant variant);

    /// <summary>Loads the templates of the model and of its looks.</summary>
    TaskHandle LoadEntityVisual();

    IEntityVisual CreateEntityVisual();

    TaskHandle PreloadVariants(bool instantiate);

    /// <summary>Shows that look and hides the others. A look that was never registered changes nothing.</summary>
    TaskHandle ActivateVariant(EntityDefinitionVariant variant);

    /// <summary>Searches the model and the look that is shown.</summary>
    T? GetComponentInChildren<T>()
        where T : class;

    /// <inheritdoc cref="GetComponentInChildren"/>
    T[] GetComponentsInChildren<T>()
        where T : class;
}
