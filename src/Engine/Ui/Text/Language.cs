namespace Duvo.Engine.Ui;

/// <summary>A language the game speaks: its two-letter code, its English name and the name its speakers give it.</summary>
public sealed record Language(string Code, string Name, string NativeName);
