namespace Duvo.Game.Backend;

/// <summary>For data that the game cannot go on without.</summary>
internal static class Insist
{
    /// <summary>Loads a module's data and, after each failure, shows a popup whose button tries again.</summary>
    /// <param name="errorTerm">How the terms of the popup's title, message and button end.</param>
    public static IEnumerator Until(IBaseModule module, Func<TaskHandle> load, string errorTerm)
    {
        yield return load();
        while (module.HasInitilizationError)
        {
            var retry = false;
            InfoPopup.ShowServerErrorHandlingMessage(
                $"Screens/PopupPrompt/Title{errorTerm}",
                $"Screens/PopupPrompt/Message{errorTerm}",
                $"Screens/PopupPrompt/Button{errorTerm}",
                () => retry = true);
            yield return Wait.Until(() => retry);
            yield return load();
        }
    }
}
