/*
 * Shows a sequence of pages one at a time and reports when the player leaves the last. The
 * controller hands the page paths to the view, which loads them one after another under a
 * processing lock and then shows the current one. The buttons move a page number kept within
 * range, and quitting raises an event on which the controller runs the opener's callback and
 * closes the screen. Loaded pages and their requests are held until the view is destroyed.
 */
namespace Duvo.Game.Tutorial.Prompts;

/// <summary>The pages that the information prompt shows.</summary>
public sealed class FTUETutorialPromptControllerInfo : IScreenControllerInfo
{
    public InformationPopupData informationData = null!;
}

/// <summary>Pages of explanation before a battle, read forwards only.</summary>
public interface IFTUETutorialPromptView : IScreenView
{
    event Action? onQuitClicked;

    void SetContent(FTUETutorialPromptControllerInfo controllerInfo);
}

/// <inheritdoc cref="IFTUETutorialPromptView"/>
public sealed class FTUETutorialPromptView : ScreenView, IFTUETutorialPromptView
{
    public const string LoadingLock = "LoadingTutorialContent";

    public Node previousButton = null!;
    public Node nextButton = null!;
    public Node quitButton = null!;
    public RectNode container = null!;

    private readonly List<IAssetRequest<Node>> requests = [];
    private readonly List<Node> assets = [];
    private TaskHandle? loading;

    public event Action? onQuitClicked;

    /// <summary>
    /// Pages count from 1, while the list of loaded pages counts from 0.
    /// </summary>
    private int totalPages = 1, currentPage = 1;

    public int TotalPages => totalPages;

    public int CurrentPage => currentPage;

    public IReadOnlyList<Node> Pages => assets;

    public void SetContent(FTUETutorialPromptControllerInfo controllerInfo)
    {
        GameEngine.Module<IProcessingModule>().AddProcessing(LoadingLock);
        previousButton.SetActive(false);
        nextButton.SetActive(false);
        quitButton.SetActive(false);
        totalPages = controllerInfo.informationData.Contents.Length;
        loading = StartTask(LoadPages(controllerInfo.informationData.Contents));
    }

    public void OnPrevious() => Turn(-1);

    public void OnNext() => Turn(1);

    /// <summary>The quit button; it has nothing to do with the app quitting.</summary>
    public new void OnQuit() => onQuitClicked?.Invoke();

    protected override void OnDestroy_Internal()
    {
        // Loading stops first, so that it cannot add to the lists while they are emptied.
        StopTask(loading);
        if (GameEngine.HasModule<IProcessingModule>())
            GameEngine.Module<IProcessingModule>().RemoveProcessing(LoadingLock);
        // The instances go before the assets they were made from.
        assets.ForEach(page => page.Destroy());
        requests.ForEach(request => request.Unload());
        assets.Clear();
        requests.Clear();
    }

    private IEnumerator LoadPages(AssetPath[] pages)
    {
        foreach (var path in pages)
        {
            var request = GameEngine.AssetBundleModule.GetAsset<Node>(path);
            // Recorded before the wait, so that a view destroyed in mid-load still unloads this
            // request.
            requests.Add(request);
            yield return request;
            var page = Node.Instantiate(request.RequiredAsset, container);
            page.SetActive(false);
            assets.Add(page);
        }

        ShowPage();
        loading = null;
        GameEngine.Module<IProcessingModule>().RemoveProcessing(LoadingLock);
    }

    private void Turn(int by)
    {
        // With 3 pages, a step on from page 3 gives 4 and is held at 3. The inner Max keeps the
        // upper bound at 1 or more, since Clamp throws when it lies below the lower.
        currentPage = Math.Clamp(currentPage + by, 1, Math.Max(totalPages, 1));
        ShowPage();
    }

    private void ShowPage()
    {
        for (var i = 0; i < assets.Count; i++)
            assets[i].SetActive(i + 1 == currentPage);

        // The pages are read forwards only.
        previousButton.SetActive(false);
        nextButton.SetActive(currentPage < totalPages);
        quitButton.SetActive(currentPage == totalPages);
    }
}

/// <summary>Pages of explanation. It closes itself when the player leaves the last page.</summary>
public sealed class FTUETutorialPromptController : ScreenController<IFTUETutorialPromptView>
{
    /// <summary>Whoever opens the prompt adds to it; it is called once and cleared.</summary>
    public static Action? complete
    {
        // Kept outside the controller, so an opener can set it before one exists; plain assignment
        // replaces callbacks added earlier.
        get => Host.Local<Callbacks>().Complete;
        set => Host.Local<Callbacks>().Complete = value;
    }

    protected override IEnumerator Initialize_Internal()
    {
        View.SetContent(Info<FTUETutorialPromptControllerInfo>());
        View.onQuitClicked += OnQuicklicked;
        OnClosed(() => View.onQuitClicked -= OnQuicklicked);
        yield break;
    }

    protected override void OnBack()
    {
    }

    private void OnQuicklicked()
    {
        var callback = complete;
        // Cleared before the call, so that a callback which sets a new one for a following prompt
        // does not lose it.
        complete = null;
        callback?.Invoke();
        CloseSelf();
    }

    private sealed class Callbacks
    {
        public Action? Complete { get; set; }
    }
}
