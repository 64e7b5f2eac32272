global using Duvo.Engine;
