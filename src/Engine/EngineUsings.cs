global using Duvo.Engine;
global using Duvo.Engine.Rendering;
