global using Duvo.Content.Kits.Motion;
global using Duvo.Content.Compiler;
global using Duvo.Content.Kits.Effects;
global using Duvo.Content.Kits.Meshes;
global using Duvo.Content.Kits.Screens;
global using Duvo.Content.Maps;
global using Duvo.Content.Roster;
