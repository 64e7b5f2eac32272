namespace Duvo.Game.App.Boot.Consoles;

/// <summary>The developer panel's choice of environment.</summary>
public sealed class DevConsoleServerUrl : Component
{
    public const string LocalServerUrl = "http://localhost:8000";

    private static readonly string[] Environments = ["", "dev", "qa"];

    public Label textUrl = null!;

    /// <summary>The server that this run of the game talks to, which the choice below does not change.</summary>
    public Label? serverText;

    private Action<string, string>? onValueChanged;

    /// <summary>The address holds an access segment, so it comes from the developer's environment and never from the code.</summary>
    public static string ZervServerUrl => Environment.GetEnvironmentVariable("DUVO_QA_ASSETS") ?? "";

    public void Init(string? environment, Action<string, string> onChanged)
    {
        onValueChanged = onChanged;
        serverText?.Text = $"This run's server: {(WebServiceURL.baseUrl is "" ? "none yet" : WebServiceURL.baseUrl)}";
        Show(environment ?? "");
    }

    public void OnEnvironmentSelected(int index)
    {
        var name = Environments.ElementAtOrDefault(index);
        onValueChanged?.Invoke(AddressOf(name), name ?? "");
        Show(name);
    }

    public void OnLocalClick() => OnEnvironmentSelected(0);

    public void OnDevClick() => OnEnvironmentSelected(1);

    public void OnQaClick() => OnEnvironmentSelected(2);

    private static string AddressOf(string? environment) => environment switch
    {
        "" => LocalServerUrl,
        "dev" or "qa" => ZervServerUrl,
        _ => "",
    };

    private void Show(string? environment) => textUrl.Text =
        $"Content at the next start: {(string.IsNullOrEmpty(environment) ? AddressOf(environment) : $"{AddressOf(environment)}/{environment}")}";
}

/// <summary>Where the panel says that content should come from at the next development run. Deleting the preferences forgets it.</summary>
public static class DevContentSource
{
    public static string Address => Preferences.GetString(nameof(DevContentSource) + nameof(Address));

    public static string Environment => Preferences.GetString(nameof(DevContentSource) + nameof(Environment));

    public static void Choose(string address, string environment)
    {
        Preferences.SetString(nameof(DevContentSource) + nameof(Address), address);
        Preferences.SetString(nameof(DevContentSource) + nameof(Environment), environment);
    }
}
