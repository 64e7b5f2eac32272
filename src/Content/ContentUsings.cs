global using Duvo.Content.Kits.Motion;
