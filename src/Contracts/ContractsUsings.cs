// The namespaces that the game and the server use throughout.
global using Duvo.Contracts;
global using Duvo.Contracts.Ids;
global using Duvo.Contracts.Match;
global using Duvo.Contracts.Match.Events;
global using Duvo.Contracts.Match.Properties;
global using WireDayNightCycle = Duvo.Contracts.Match.Wire.DayNightCycle;
global using WireDeck = Duvo.Contracts.Match.Wire.Deck;
global using WireStatusInfo = Duvo.Contracts.Match.Wire.StatusInfo;
global using Duvo.Contracts.Backend;
global using Duvo.Contracts.Catalogue;
