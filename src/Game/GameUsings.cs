// The root namespace of each feature holds the vocabulary that other features speak.
global using Duvo.Game.Foundation.Ids;
global using Duvo.Game.Foundation;
global using Duvo.Game.App;
global using Duvo.Game.Ui;
global using Duvo.Game.Tutorial;
