if (args is not [var folder])
{
    Console.Error.WriteLine("usage: Duvo.Content OUTPUT-FOLDER");
    return 2;
}

try
{
    ContentCompiler.UpdateFolder(folder, ContentCompiler.DigestOfProgram(), ContentCompiler.CompileGame);
    return 0;
}
catch (ContentException error)
{
    foreach (var problem in error.Problems)
    {
        Console.Error.WriteLine($"content : error DUVO1: {problem}");
    }

    return 1;
}
catch (Exception error)
{
    // A quiet build shows only lines in this form, and the trace is what names the pack.
    foreach (var line in error.ToString().Split('\n').Where(line => !line.Contains(" at System.")))
    {
        Console.Error.WriteLine($"content : error DUVO2: {line.Trim()}");
    }

    return 1;
}
