namespace Duvo.Engine;

/// <summary>
/// Writes files so that an interruption leaves the old content or the new, never a mixture. They are the player's own, and only they
/// may read them (<see cref="OwnerOnly"/>).
/// </summary>
public static class AtomicFile
{
    /// <summary>
    /// Writes the file whole. Once this returns, what reads the file reads the new content, and a crash of the game keeps it. Within a
    /// host, the wait for the disk itself is left to another thread, which the host waits for as it closes: a change is on the disk a
    /// moment later, and the frame does not wait for it.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        OwnerOnly.Folder(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        var host = Host.CurrentOrNull;
        using (var file = OwnerOnly.Create(temporary))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: host is null);
        }

        File.Move(temporary, path, overwrite: true);
        if (host is not null) Host.Local<DiskFlush>().Add(host, Path.GetFullPath(path));
    }

    /// <summary>The files that a host wrote, flushed to the disk one after another on a thread of the pool.</summary>
    private sealed class DiskFlush : IDisposable
    {
        private readonly Lock gate = new();
        private readonly List<string> due = [];
        private Task flushing = Task.CompletedTask;
        private bool isFlushing;
        private bool isClosed;
        private Host? owner;

        public void Add(Host host, string path)
        {
            lock (gate)
            {
                owner = host;

                // One that waits already is flushed with whatever it holds by then: the last write wins.
                if (!due.Contains(path)) due.Add(path);
                if (isFlushing) return;
                isFlushing = true;

                // What the host writes as it closes, after the wait for the others, is flushed before it goes on.
                if (!isClosed)
                {
                    flushing = Task.Run(Drain);
                    return;
                }
            }

            Drain();
        }

        /// <summary>Waits for what is due to reach the disk.</summary>
        public void Dispose()
        {
            Task last;
            lock (gate)
            {
                isClosed = true;
                last = flushing;
            }

            last.Wait();
        }

        private void Drain()
        {
            while (true)
            {
                string path;
                lock (gate)
                {
                    if (due.Count == 0)
                    {
                        isFlushing = false;
                        return;
                    }

                    path = due[0];
                    due.RemoveAt(0);
                }

                try
                {
                    using var file = new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite | FileShare.Delete);
                    file.Flush(flushToDisk: true);
                }
                catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
                {
                    // Removed since: there is nothing left to keep.
                }
                catch (Exception error) when (error is IOException or UnauthorizedAccessException)
                {
                    owner?.Write(new LogEntry(LogKind.Warning, $"{Path.GetFileName(path)} may not have reached the disk: {error.Message}"));
                }
            }
        }
    }
}
