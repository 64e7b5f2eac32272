using System.Diagnostics;

namespace Duvo.Game.Ui.Config;

/// <summary>What screens are authored against.</summary>
public sealed class UISettings : Asset
{
    public const string ResourceName = "UISettings";

    public static UISettings? Instance => Bundle.BuiltIn.Load<UISettings>(ResourceName);

    public float DefaultCanvasScaleFactor { get; init; } = 1;

    public Vector2 DefaultCanvasReferenceResolution { get; init; } = UiSpace.ReferenceSize;

    /// <summary>What the name of each screen's bundle starts with.</summary>
    public string DefaultScreenBundlePath { get; init; } = "ui-";

    /// <summary>Traces the screens' comings and goings in a build that defines TRACE_SCREENS.</summary>
    [Conditional("TRACE_SCREENS")]
    public static void ConditionalDebug(string text) => Log.Info(text);
}
