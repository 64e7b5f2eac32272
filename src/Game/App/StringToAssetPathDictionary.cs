namespace Duvo.Game.App;

/// <summary>A stored map from a name to the place of an asset.</summary>
public sealed class StringToAssetPathDictionary : UDictionary<string, AssetPath>;
