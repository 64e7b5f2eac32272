namespace Duvo.Game.Presentation.Figures;

/// <summary>The scene side of one board entity: its model, and the alternative looks of which one shows at a time.</summary>
public sealed class EntityInstance(EntityId id, EntityDefinition definition) : IEntityInstance
{
    private readonly Dictionary<EntityDefinitionVariant, VariantInstance> variants = [];
    private IAssetRequest<Node>? entityVisualRequest;
    private bool isDisposed;

    public EntityId Id => id;

    /// <summary>The root of the model. It exists from <see cref="CreateEntityVisual"/> on.</summary>
    public EntityVisual Visual { get; private set; } = null!;

    IEntityVisual? IEntityInstance.Visual => Visual;

    /// <summary>Registers the looks whose id is valid and new, without loading them.</summary>
    public void AddVariants(IEnumerable<TemplateVariant> templates)
    {
        foreach (var template in templates.Where(template => template.Id.IsValid))
        {
            variants.TryAdd(template.Id, new VariantInstance(template.Template));
        }
    }

    public Node? GetVariantVisual(EntityDefinitionVariant variant) => variants.GetValueOrDefault(variant)?.Instance;

    /// <summary>Loads the templates of the model and of its looks.</summary>
    public TaskHandle LoadEntityVisual() => GamePlayEngine.TaskRunner(Load());

    IEntityVisual IEntityInstance.CreateEntityVisual() => CreateEntityVisual();

    public EntityVisual CreateEntityVisual()
    {
        if (Visual is null)
        {
            var model = Node.Instantiate(entityVisualRequest!.Asset!);
            model.Position = Vector3.Zero;
            model.Rotation = Quaternion.Identity;
            Visual = model.Get<EntityVisual>() ?? model.Add<EntityVisual>();
            Visual.Init(this);
        }

        return Visual;
    }

    public TaskHandle PreloadVariants(bool instantiate) => GamePlayEngine.TaskRunner(Preload(instantiate));

    /// <summary>Shows that look and hides the others. A look that was never registered changes nothing.</summary>
    public TaskHandle ActivateVariant(EntityDefinitionVariant variant) => GamePlayEngine.TaskRunner(Activate(variant));

    /// <summary>Searches the model and the look that is shown.</summary>
    public T? GetComponentInChildren<T>()
        where T : class => Visual?.Node.GetInChildren<T>();

    /// <inheritdoc cref="GetComponentInChildren"/>
    public T[] GetComponentsInChildren<T>()
        where T : class => Visual is null ? [] : [.. Visual.Node.GetAllInChildren<T>()];

    public void Dispose()
    {
        isDisposed = true;
        foreach (var look in variants.Values)
        {
            look.Dispose();
        }

        variants.Clear();
        Visual?.Node.Destroy();
        entityVisualRequest?.Unload();
    }

    private IEnumerator Load()
    {
        var request = entityVisualRequest ??= GameEngine.AssetBundleModule.GetAsset<Node>(definition.ObjectTemplate);
        yield return Wait.Until(() => request.Complete || isDisposed);
        yield return Preload(instantiate: false);
    }

    private IEnumerator Preload(bool instantiate)
    {
        foreach (var look in variants.Values.ToArray())
        {
            yield return instantiate ? look.Instantiate(Visual.Node) : look.PreloadAsset();
        }
    }

    private IEnumerator Activate(EntityDefinitionVariant variant)
    {
        if (Visual is null || !variants.TryGetValue(variant, out var chosen) || chosen.IsActive)
        {
            yield break;
        }

        // The choice is recorded before the load, so the last of two overlapping activations is the one that shows.
        foreach (var look in variants.Values)
        {
            look.SetActive(look == chosen);
        }

        yield return chosen.Instantiate(Visual.Node);
    }
}
