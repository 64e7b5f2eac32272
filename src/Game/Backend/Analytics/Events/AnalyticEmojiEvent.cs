namespace Duvo.Game.Backend;

/// <summary>The player showed an emote.</summary>
public sealed class AnalyticEmojiEvent(EmoteId emote) : AnalyticEvent("InGame_Emojis_Used", ("Emojis_Name", emote));
