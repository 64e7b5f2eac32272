namespace Duvo.Game.Ui.Config;

/// <summary>Names a class in content. The name may come from another server, so it resolves only to a <typeparamref name="T"/>.</summary>
[Content]
public abstract class ClassHolder<T>
{
    [Stored]
    private string className = "";

    protected Type? Class
    {
        get => className.Length > 0 && !className.Contains('[')
            ? AppDomain.CurrentDomain.GetAssemblies().Select(assembly => assembly.GetType(className)).FirstOrDefault(typeof(T).IsAssignableFrom)
            : null;
        set => className = value?.FullName ?? "";
    }

    public override string ToString() => className;
}

public sealed class ScreenControllerHolder : ClassHolder<IScreenController>
{
    public Type? ScreenController { get => Class; set => Class = value; }
}

public sealed class ScreenHolder : ClassHolder<IScreenView>
{
    public Type? Screen { get => Class; set => Class = value; }
}
