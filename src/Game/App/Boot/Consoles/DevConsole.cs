namespace Duvo.Game.App.Boot.Consoles;

/// <summary>The developer panel: a start button, where content comes from, and a guarded deletion of local progress.</summary>
public sealed class DevConsole : Component
{
    private const int ClicksToDelete = 3;

    // Never the account's file: it is the only key to the account.
    private static readonly string[] SaveFiles = ["TutorialProgress.data", "NotificationSave.data"];

    public Node mainContainer = null!;
    public Label deleteSaveGameText = null!;
    public DevConsoleServerUrl serverUrl = null!;

    private Action? callback;
    private int deleteSaveClickCount;

    /// <summary>Shows the panel until its start button is pressed.</summary>
    public void Open(Action? onStart = null)
    {
        callback = onStart;
        Node.Require<Canvas>().Enabled = true;
        serverUrl.Init(DevContentSource.Environment, DevContentSource.Choose);
        CloseSaveGameEditor();
    }

    /// <summary>Starts at once, without waiting for the button.</summary>
    public void Initialize(Action onStart)
    {
        Open(onStart);
        OnStartClick();
    }

    public void OnStartClick()
    {
        callback?.Invoke();
        Node.Destroy();
    }

    public void CloseSaveGameEditor() => mainContainer.SetActive(true);

    public void DeleteSaveGame()
    {
        if (++deleteSaveClickCount < ClicksToDelete)
        {
            deleteSaveGameText.Text = $"Delete Save Game ({deleteSaveClickCount}/3)";
        }
        else if (deleteSaveClickCount == ClicksToDelete)
        {
            foreach (var path in SaveFiles.Select(file => Path.Combine(Application.DataFolder, "Save", "global", file)).Where(File.Exists))
            {
                File.Delete(path);
            }

            deleteSaveGameText.Text = "Save Game Deleted!";
        }
    }

    protected override void OnCreate()
    {
        Node.Require<Canvas>().Enabled = false;
        Node.MakePersistent();
    }
}

/// <summary>Marks a node whose traffic is worth watching.</summary>
public sealed class UNetworkDebugComponent : Component;
