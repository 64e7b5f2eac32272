/*
 * Each frame checks digits 1 to 6 against a table of voice events and digit 7 for a spell cast,
 * and raises what was pressed on the sound effects module for the configured definition.
 */
namespace Duvo.Game.Presentation;

/// <summary>In developer mode, plays a character's voice events from the number keys.</summary>
public sealed class DebugEventSfx : Component
{
    private static readonly (EKey Key, VoEventId Event)[] Voices =
    [
        (EKey.Digit1, VoEventId.hurt),
        (EKey.Digit2, VoEventId.killingBlow),
        (EKey.Digit3, VoEventId.move),
        (EKey.Digit4, VoEventId.select),
        (EKey.Digit5, VoEventId.spawnGame),
        (EKey.Digit6, VoEventId.spawnMenu),
    ];

    public EntityDefinitionId definitionId;
    public SpellId spellId;

    protected override void Update()
    {
        // Keys are tested independently, so two pressed in one frame raise two events.
        foreach (var (key, voice) in Voices)
        {
            if (DeveloperKeys.WasPressed(key))
            {
                GameEngine.Module<ISfxModule>().RaiseEvent(voice, definitionId);
            }
        }

        if (DeveloperKeys.WasPressed(EKey.Digit7))
        {
            GameEngine.Module<ISfxModule>().RaiseCastEvent(definitionId, spellId);
        }
    }
}
