using System.Globalization;

namespace Duvo.Game.Presentation.Figures;

/// <summary>The effect that a clip event asks for, written as in <c>FX_Dust::bone=FootL::duration=1.5</c>.</summary>
public sealed record VfxEvent(VfxId VfxId, Node? Parent, VfxArguments Options)
{
    /// <summary>Reads an event of a clip that plays on <paramref name="model"/>. A known option without a value gives none.</summary>
    public static VfxEvent? Parse(string data, Node model)
    {
        var parts = data.Split("::");
        var parent = model;
        var options = new VfxArguments();
        foreach (var option in parts.Skip(1))
        {
            switch (option.Split('='))
            {
                case ["bone" or "duration" or "loop"]:
                    Log.Error($"The effect event \"{data}\" on {model.Name} has an option without a value.");
                    return null;
                case ["bone", var name, ..]:
                    parent = parent?.GetChildInHierarchy(name);
                    break;
                case ["duration", var seconds, ..]:
                    options.duration = float.TryParse(seconds, CultureInfo.InvariantCulture, out var duration) ? duration : 0;
                    break;
                case ["loop", var flag, ..]:
                    // Despite its name, "loop=true" means one cycle of the effect's particles.
                    options.playOnce = bool.TryParse(flag, out var playOnce) && playOnce;
                    break;
            }
        }

        return new VfxEvent(new VfxId(parts[0]), parent, options);
    }
}
