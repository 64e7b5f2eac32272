using System.Threading.Channels;
using Microsoft.Data.Sqlite;

namespace Duvo.Server.Storage;

/// <summary>
/// The SQLite store, and the lock that makes the server do one thing at a time. Statements are interpolated strings whose holes become
/// parameters, so no value can change what the SQL does: <c>Db.Execute($"DELETE FROM cards WHERE user_id = {userId}")</c>.
/// </summary>
public sealed class Database : IDisposable
{
    private readonly Lock gate = new();
    private readonly SqliteConnection connection;
    private readonly Dictionary<string, SqliteCommand> statements = [];
    private readonly Dictionary<string, Query> queries = [];
    private readonly List<Action> afterCommit = [];
    private readonly Channel<(Action Work, TaskCompletionSource Done)> inTurn =
        Channel.CreateUnbounded<(Action, TaskCompletionSource)>(new UnboundedChannelOptions { SingleReader = true });

    private readonly Thread turnTaker;
    private int waiting;
    private bool inTransaction;
    private bool hasBegun;

    /// <exception cref="IOException">The file is in use by another server, or is no database.</exception>
    public Database(string path)
    {
        // SQLite gives its journal and shared-memory files the database's own mode.
        Duvo.Engine.OwnerOnly.Touch(path);
        var settings = new SqliteConnectionStringBuilder { DataSource = path, Pooling = false, DefaultTimeout = 1 };
        connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();

            // A commit is in the log beside the file as it returns, which a crash of the server keeps, and the log is flushed to the
            // disk at each checkpoint as it grows. A close does not force one: the next open reads the log that it left, so a stop
            // waits on no disk, and the file and its log together always hold every commit.
            SQLitePCL.raw.sqlite3_db_config(connection.Handle, SQLitePCL.raw.SQLITE_DBCONFIG_NO_CKPT_ON_CLOSE, 1, out _);

            // One server owns the file, so it takes the file lock once and not for every transaction.
            RunScript("""
                PRAGMA locking_mode = EXCLUSIVE;
                PRAGMA journal_mode = WAL;
                PRAGMA synchronous = NORMAL;
                CREATE TABLE IF NOT EXISTS schema_versions (feature TEXT PRIMARY KEY, version INTEGER NOT NULL);
                """);
        }
        catch (SqliteException error)
        {
            connection.Dispose();
            throw new IOException($"Cannot open {path}: {error.Message}", error);
        }

        turnTaker = new Thread(TakeTurns) { IsBackground = true, Name = "Database turns" };
        turnTaker.Start();
    }

    /// <summary>Does all of the work or, if it throws, none of it. Inside a transaction, it joins that one.</summary>
    public T Transact<T>(Func<T> work)
    {
        lock (gate)
        {
            if (inTransaction)
            {
                return work();
            }

            var (result, effects) = Commit(work);
            foreach (var effect in effects)
            {
                effect();
            }

            return result;
        }
    }

    /// <inheritdoc cref="Transact{T}"/>
    public void Transact(Action work) => Transact(() =>
    {
        work();
        return true;
    });

    /// <summary>
    /// Does the work as <see cref="Transact(Action)"/> does, but on the database's own thread, in the order that work is given, and
    /// completes once it has committed, or with its fault. The caller waits without holding a thread: thousands of sockets whose
    /// messages each blocked a thread of the pool on the lock would take every one of them, and the lock would then pass from one
    /// sleeping thread to the next while the sockets' own reading and writing waited for a thread.
    /// </summary>
    public Task TransactInTurn(Action work)
    {
        // While nobody holds the lock or waits for a turn, the work is done at once on the caller's thread, which saves it two hops
        // from thread to thread. Work given inside a transaction waits for its turn rather than join it.
        if (Volatile.Read(ref waiting) == 0 && !gate.IsHeldByCurrentThread && gate.TryEnter())
        {
            try
            {
                Transact(work);
                return Task.CompletedTask;
            }
            catch (Exception fault)
            {
                return Task.FromException(fault);
            }
            finally
            {
                gate.Exit();
            }
        }

        return TransactQueued(work);
    }

    /// <summary>
    /// Does the work in its turn on the database's own thread, as <see cref="TransactInTurn"/> does, but never on the caller's: for a
    /// caller that holds a lock that work under the database's may take.
    /// </summary>
    public Task TransactQueued(Action work)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        Interlocked.Increment(ref waiting);
        if (!inTurn.Writer.TryWrite((work, done)))
        {
            Interlocked.Decrement(ref waiting);
            done.SetException(new ObjectDisposedException(nameof(Database)));
        }

        return done.Task;
    }

    /// <summary>Whether this thread is inside a transaction.</summary>
    public bool IsInTransaction => gate.IsHeldByCurrentThread && inTransaction;

    /// <summary>Holds an action back until the transaction has committed, and drops it if it does not.</summary>
    public void AfterCommit(Action action) => Transact(() => afterCommit.Add(action));

    /// <summary>Runs a statement and gives the number of rows that it changed.</summary>
    public int Execute(FormattableString sql) => Bind(sql).ExecuteNonQuery();

    /// <summary>Every row of a query: a single column as its value, or several as a tuple or positional record, in order.</summary>
    public List<T> List<T>(FormattableString sql)
    {
        var rows = new List<T>();
        if (QueryOf(sql) is { } query)
        {
            query.Run(sql, row =>
            {
                rows.Add(Row<T>.ReadQuery(row));
                return true;
            });
            return rows;
        }

        using var reader = Bind(sql).ExecuteReader();
        while (reader.Read())
        {
            rows.Add(Row<T>.Read(reader));
        }

        return rows;
    }

    /// <summary>The first row, which must exist.</summary>
    public T One<T>(FormattableString sql) =>
        List<T>(sql) is [var row, ..] ? row : throw new InvalidOperationException($"No row for: {sql.Format}");

    /// <summary>The first row or the default: ask for <c>long?</c> to tell none from 0.</summary>
    public T? Find<T>(FormattableString sql) => List<T>(sql).FirstOrDefault();

    public bool Any(FormattableString sql)
    {
        if (QueryOf(sql) is { } query)
        {
            var any = false;
            query.Run(sql, _ =>
            {
                any = true;
                return false;
            });
            return any;
        }

        using var reader = Bind(sql).ExecuteReader();
        return reader.Read();
    }

    /// <summary>Runs the steps of a feature's schema that this file has not had yet.</summary>
    public void Migrate(string feature, string[] steps)
    {
        var version = Find<int>($"SELECT version FROM schema_versions WHERE feature = {feature}");
        if (version > steps.Length)
        {
            throw new InvalidDataException($"The saved games were written by a newer server ({feature} is at version {version}).");
        }

        foreach (var step in steps[version..])
        {
            Begin();
            RunScript(step);
        }

        Execute($"INSERT OR REPLACE INTO schema_versions VALUES ({feature}, {steps.Length})");
    }

    public void Dispose()
    {
        // What was given before is done first.
        inTurn.Writer.TryComplete();
        if (Thread.CurrentThread != turnTaker)
        {
            turnTaker.Join();
        }

        lock (gate)
        {
            foreach (var statement in statements.Values)
            {
                statement.Dispose();
            }

            foreach (var query in queries.Values)
            {
                query.Dispose();
            }

            connection.Dispose();
        }
    }

    private void TakeTurns()
    {
        var reader = inTurn.Reader;
        while (reader.WaitToReadAsync().AsTask().GetAwaiter().GetResult())
        {
            while (reader.TryRead(out var turn))
            {
                try
                {
                    Transact(turn.Work);
                    turn.Done.SetResult();
                }
                catch (Exception fault)
                {
                    turn.Done.SetException(fault);
                }
                finally
                {
                    Interlocked.Decrement(ref waiting);
                }
            }
        }
    }

    private (T Result, Action[] Effects) Commit<T>(Func<T> work)
    {
        inTransaction = true;
        try
        {
            var result = work();
            if (hasBegun)
            {
                Prepared("COMMIT", 0).ExecuteNonQuery();
            }

            return (result, [.. afterCommit]);
        }
        catch when (hasBegun)
        {
            // After some faults, a full disk among them, SQLite has already rolled back by itself.
            if (SQLitePCL.raw.sqlite3_get_autocommit(connection.Handle) == 0)
            {
                Prepared("ROLLBACK", 0).ExecuteNonQuery();
            }

            throw;
        }
        finally
        {
            inTransaction = hasBegun = false;
            afterCommit.Clear();
        }
    }

    /// <summary>The statement to read a query with, or null when the data reader must bind its values.</summary>
    private Query? QueryOf(FormattableString sql)
    {
        Enter(sql);
        if (!Query.CanBind(sql))
        {
            return null;
        }

        if (!queries.TryGetValue(sql.Format, out var query))
        {
            var names = Enumerable.Range(0, sql.ArgumentCount).Select(i => $"@p{i}").ToArray();
            queries[sql.Format] = query = new Query(connection.Handle!, string.Format(sql.Format, names), sql.ArgumentCount);
        }

        return query;
    }

    private void Enter(FormattableString sql)
    {
        if (!gate.IsHeldByCurrentThread || !inTransaction)
        {
            throw new InvalidOperationException("The database can only be used inside a transaction.");
        }

        // Begun before the first change, because most calls only read and most of what a room does never touches the store. Reads
        // before it need none: this connection is the only one, and nothing else can change the file between them.
        if (!IsRead(sql.Format))
        {
            Begin();
        }
    }

    private SqliteCommand Bind(FormattableString sql)
    {
        Enter(sql);
        var command = Prepared(sql.Format, sql.ArgumentCount);
        for (var i = 0; i < sql.ArgumentCount; i++)
        {
            command.Parameters[i].Value = sql.GetArgument(i) ?? DBNull.Value;
        }

        return command;
    }

    private static bool IsRead(string format) =>
        format.AsSpan().TrimStart().StartsWith("SELECT", StringComparison.OrdinalIgnoreCase);

    private void Begin()
    {
        if (!hasBegun)
        {
            Prepared("BEGIN", 0).ExecuteNonQuery();
            hasBegun = true;
        }
    }

    private SqliteCommand Prepared(string format, int parameterCount)
    {
        if (statements.TryGetValue(format, out var command))
        {
            return command;
        }

        var names = Enumerable.Range(0, parameterCount).Select(i => $"@p{i}").ToArray();
        command = new SqliteCommand(string.Format(format, names), connection);
        command.Parameters.AddRange(names.Select(name => new SqliteParameter { ParameterName = name }));
        return statements[format] = command;
    }

    private void RunScript(string sql)
    {
        using var command = new SqliteCommand(sql, connection);

        // ExecuteNonQuery would swallow the error of any statement that follows one with a result.
        using var reader = command.ExecuteReader();
        while (reader.NextResult())
        {
        }
    }
}
