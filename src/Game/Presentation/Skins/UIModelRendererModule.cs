namespace Duvo.Game.Presentation.Skins;

/// <summary>Lets menu screens show a hero's model in a given skin. Without a stage in the scene it does nothing.</summary>
public interface IUIModelRendererModule : IBaseModule
{
    void SetModel3D(SkinId skinId, bool enableRendering);

    void EnableRendering();

    void DisableRendering(bool destroyModel);
}

/// <summary>The component of the menu scene on which the hero's model stands.</summary>
public interface IHeroStage
{
    void Set(SkinId skinId);

    void EnableRendering();

    void DisableRendering(bool destroyModel);
}

/// <inheritdoc cref="IUIModelRendererModule"/>
public sealed class UIModelRendererModule : BaseModule, IUIModelRendererModule
{
    public override string Id => nameof(IUIModelRendererModule);

    /// <summary>Searched for every time, since the stage comes and goes with the menu scene.</summary>
    private static IHeroStage? ModelDisplay => Scenes.Find<IHeroStage>();

    public void SetModel3D(SkinId skinId, bool enableRendering)
    {
        ModelDisplay?.Set(skinId);
        if (enableRendering)
        {
            EnableRendering();
        }
        else
        {
            DisableRendering(destroyModel: false);
        }
    }

    public void EnableRendering() => ModelDisplay?.EnableRendering();

    public void DisableRendering(bool destroyModel) => ModelDisplay?.DisableRendering(destroyModel);

    protected override IEnumerator Initialize_Internal()
    {
        yield break;
    }
}
