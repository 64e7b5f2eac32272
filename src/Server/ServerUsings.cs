// The vocabulary in which every server feature is written.
global using Duvo.Contracts.Tables;
global using Duvo.Server.Api;
global using Duvo.Server.Sockets;
global using Duvo.Server.Storage;
global using Duvo.Server.Accounts;
global using Duvo.Server.Heroes;
global using Duvo.Server.Inventory;
global using Duvo.Server.Chests;
global using Duvo.Server.Chat;
global using Duvo.Server.Clans;
