global using Duvo.Engine;
global using Duvo.Engine.Rendering;
global using Duvo.Engine.Ui;
global using Duvo.Engine.Animation;
global using Duvo.Engine.Audio;
