// The root namespace of each feature holds the vocabulary that other features speak.
global using Duvo.Game.Foundation.Ids;
global using Duvo.Game.Foundation;
global using Duvo.Game.App;
global using Duvo.Game.Ui;
global using Duvo.Game.Tutorial;
global using Duvo.Game.Match;
global using Duvo.Game.Match.Clocks;
global using Duvo.Game.Match.Commands;
global using Duvo.Game.Match.Events;
global using Duvo.Game.Match.Flow;
global using Duvo.Game.Match.Players;
global using Duvo.Game.Match.Protocol;
global using Duvo.Game.Social;
global using Duvo.Game.Backend;
