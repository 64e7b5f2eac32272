global using Duvo.Desktop.Graphics;
global using Duvo.Desktop.Launch;
global using Duvo.Desktop.Windowing;
global using Duvo.Desktop.World;
global using Texture = Duvo.Desktop.Graphics.Texture;
