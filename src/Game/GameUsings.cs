// The root namespace of each feature holds the vocabulary that other features speak.
global using Duvo.Game.Foundation.Ids;
