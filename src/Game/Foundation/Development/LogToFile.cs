namespace Duvo.Game.Foundation.Development;

/// <summary>Copies every logged message into "logs.txt" in the data folder. The file starts empty on every run.</summary>
public sealed class LogToFile : Component
{
    private readonly Lock writing = new();
    private string path = "";

    public static string FilePath => Path.Combine(Application.DataFolder, "logs.txt");

    public static void Enable() => Node.Create(nameof(LogToFile)).Add<LogToFile>().Node.MakePersistent();

    protected override void OnCreate()
    {
        path = FilePath;
        AtomicFile.Write(path, []);
        Host.Current.Logged += Append;
    }

    private void Append(LogEntry entry)
    {
        var kind = entry.Kind == LogKind.Info ? "Log" : entry.Kind.ToString();
        lock (writing)
        {
            File.AppendAllLines(path, entry.StackTrace == "" ? [kind, entry.Message] : [kind, entry.Message, entry.StackTrace]);
        }
    }
}
