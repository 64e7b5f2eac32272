global using Duvo.Content.Kits.Motion;
global using Duvo.Content.Compiler;
