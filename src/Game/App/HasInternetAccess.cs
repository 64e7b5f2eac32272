namespace Duvo.Game.App;

/// <summary>The test that downloads use to tell a lost connection from a failed file.</summary>
public delegate bool HasInternetAccess();
