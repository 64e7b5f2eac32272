/*
 * Loads a hero skin's model asynchronously and places it on an anchor with the camera setting,
 * layer and lighting that suit it. Set clears the old skin and starts the load task, which shows
 * the background, waits for the asset, builds the model and then starts a second task for idle
 * animations. Clear undoes all of this at whatever point it has reached. Switching the rendering
 * only toggles the anchor, so a model can stay loaded while hidden.
 */
namespace Duvo.Game.Hub.HeroStage;

/// <summary>Shows one hero skin behind the menus, against the sky of its time of day. It starts switched off.</summary>
public sealed class MainMenuHero3DStage : Component, IHeroStage
{
    public const string IdleBreakWeight = "IdleBreakWeight", PlayIdleBreak = "PlayIdleBreak";

    /// <summary>The layer of the models that the menus show.</summary>
    public const int ModelLayer = 12;

    public Node loadingWrapper = null!, modelAnchor = null!, dayBackground = null!, nightBackground = null!;
    public RenderCameraSetting[] cameraSettings = [];

    /// <summary>The light that a night skin stands in, as its island does.</summary>
    public Color nightTint = Color.White;

    private IAssetRequest<Node>? activeRequest;
    private TaskHandle? loadTask, idleBreakTask;
    private Node? activeModel;
    /// <summary>
    /// Set compares against this to avoid loading the same skin again. Clear resets it to Invalid,
    /// so the same skin can be loaded anew after that.
    /// </summary>
    private SkinId currentSkinId = SkinId.Invalid;

    public void Set(SkinId skinId)
    {
        if (skinId == currentSkinId) return;
        // Must come before the id is stored, because Clear resets it.
        Clear();
        currentSkinId = skinId;
        loadingWrapper.SetActive(true);
        loadTask = StartTask(Load(GameEngine.Module<IDatabasesModule>().Skins[skinId]));
    }

    public void EnableRendering() => modelAnchor.SetActive(true);

    /// <summary>
    /// Without destroyModel the model and its skin id are kept, so EnableRendering can show it
    /// again without a load.
    /// </summary>
    public void DisableRendering(bool destroyModel)
    {
        modelAnchor.SetActive(false);
        if (destroyModel) Clear();
    }

    public void Clear()
    {
        // The null checks let this run on an empty stage or in the middle of a load, when a
        // request exists but no model yet.
        activeModel?.Destroy();
        activeRequest?.Unload();
        loadTask?.Stop();
        idleBreakTask?.Stop();
        (activeModel, activeRequest, loadTask, idleBreakTask, currentSkinId) = (null, null, null, null, SkinId.Invalid);
        loadingWrapper.SetActive(false);
        dayBackground.SetActive(false);
        nightBackground.SetActive(false);
    }

    /// <summary>
    /// An entity without a setting of its own gets a default one, so callers need no null check.
    /// </summary>
    public RenderCameraSetting GetCameraSetting(EntityDefinitionId definitionId) =>
        Array.Find(cameraSettings, setting => setting.entityDefinition == definitionId) ?? new();

    protected override void OnCreate() => DisableRendering(destroyModel: false);

    protected override void OnDestroy() => activeRequest?.Unload();

    /// <summary>
    /// Runs until its task is stopped. The animators are gathered once, but whether each is enabled
    /// is checked again in every round.
    /// </summary>
    private static IEnumerator IdleBreak(Node model)
    {
        var animators = model.GetAllInChildren<Animator>(includeInactive: true).ToList();
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(10f, 20f));
            // One weight is drawn per round and shared, so that all the model's animators get the
            // same value.
            var weight = Rng.Range(0f, 1f);
            foreach (var animator in animators.Where(animator => animator.Enabled))
            {
                animator.SetFloat(IdleBreakWeight, weight);
                animator.SetTrigger(PlayIdleBreak);
            }
        }
    }

    private IEnumerator Load(SkinDatabaseEntry skin)
    {
        var isDay = skin.ClockCycle == EClockCycle.Day;
        activeRequest = GameEngine.AssetBundleModule.GetAsset<Node>(skin.Template);
        // The backgrounds are set before the wait, so the sky is already there while the model
        // loads.
        dayBackground.SetActive(isDay);
        nightBackground.SetActive(skin.ClockCycle == EClockCycle.Night);
        yield return activeRequest;

        var setting = GetCameraSetting(skin.HeroEntityId);
        activeModel = Node.Instantiate(activeRequest.RequiredAsset, modelAnchor);
        foreach (var part in activeModel.Tree()) part.Layer = ModelLayer;
        (activeModel.Position, activeModel.LocalScale) = (setting.position, setting.scale);
        // Material and tint treat whatever is not Day as night, whereas the night background asks
        // for Night itself.
        activeModel.Get<MaterialSwapper>()?.Swap(isDay ? MaterialData.MaterialType.MENU_DAY : MaterialData.MaterialType.MENU_NIGHT);
        if (!isDay)
        {
            foreach (var renderer in activeModel.GetAllInChildren<Renderer>(includeInactive: true)) renderer.color *= nightTint;
        }

        idleBreakTask = StartTask(IdleBreak(activeModel));
        loadingWrapper.SetActive(false);
    }
}
