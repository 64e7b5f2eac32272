namespace Duvo.Game.Backend;

/// <summary>Something the player did, as a name with text arguments. An event whose name is null is not sent.</summary>
public abstract class AnalyticEvent(string? name, params (string Key, object Value)[] arguments)
{
    protected static (string, object) Tier => ("Tier", GameEngine.Module<IAccountModule>().CurrentTier);

    protected static (string, object) UserLevel => ("User_Level", GameEngine.Module<IProgressionModule>().CurrentLevel);

    /// <summary>Further arguments, which are read when the event is sent and not when it is made.</summary>
    protected virtual (string Key, object Value)[] CurrentArguments => [];

    public IReadOnlyList<string> GetEventNames() => name == null ? [] : [name];

    public IReadOnlyDictionary<string, string> Arguments() =>
        arguments.Concat(CurrentArguments).ToDictionary(argument => argument.Key, argument => $"{argument.Value}");

    /// <summary>The name of something that happened in a training battle, or null for any other step of the tutorial.</summary>
    protected static string? TrainingName(ETutorialMainStep step, string what) =>
        step is >= ETutorialMainStep.Training_Battle_1 and <= ETutorialMainStep.Training_Battle_3
            ? $"Training_{step - ETutorialMainStep.Training_Battle_1 + 1:00}_{what}"
            : null;
}
