namespace Duvo.Game.App.Updates;

/// <summary>One file handed to a downloader. The checksum may be empty and the size 0 when they are not known.</summary>
public sealed record DownloadFileInfo(string Source, string Destination, string Checksum, uint FileSize);
