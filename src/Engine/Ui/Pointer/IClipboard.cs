namespace Duvo.Engine.Ui;

/// <summary>Where text fields copy to and paste from.</summary>
public interface IClipboard
{
    string Text { get; set; }
}
