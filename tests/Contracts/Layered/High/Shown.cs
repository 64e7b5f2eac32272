namespace Duvo.Tests.Layered.High;

// The high folder of the layer reader's fixture: things that the low folder names.
public class Shown
{
    public int Count { get; set; }
}

public enum Kind
{
    First,
    Second,
}

public interface IShown;

[AttributeUsage(AttributeTargets.All)]
public sealed class MarkAttribute : Attribute;
