/*
 * Names the tiers in English, French, German and Spanish, under keys that must read txt and then
 * the map's Name, because BattleMaps builds each tier's TitleLocId that way; renaming a map there
 * means renaming its key here.
 */
namespace Duvo.Content.Maps;

/// <summary>A tier is named after its arena.</summary>
public sealed class TierTexts : IContentPack
{
    public void Build(ContentBuilder content) => content.Texts("Tiers/")
        .Add("txtMeadow", "Sunny Meadow", "Prairie dorée", "Sonnenwiese", "Pradera soleada")
        .Add("txtForest", "Whisper Woods", "Bois des murmures", "Flüsterwald", "Bosque susurrante")
        .Add("txtDesert", "Amber Dunes", "Dunes d’ambre", "Bernsteindünen", "Dunas de ámbar")
        .Add("txtGlacier", "Rime Pass", "Col du givre", "Raureifpass", "Paso de escarcha")
        .Add("txtVolcano", "Ember Crater", "Cratère de braise", "Glutkrater", "Cráter de brasas")
        .Add("txtSanctum", "Zovere Sanctum", "Temple de Zovere", "Zovere-Heiligtum", "Santuario de Zovere");
}
