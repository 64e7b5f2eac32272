global using Duvo.Desktop.Graphics;
global using Texture = Duvo.Desktop.Graphics.Texture;
