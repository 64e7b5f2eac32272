/*
 * Checks dependencies by reading the metadata of the compiled assemblies, without running their
 * code. `Read` loads an assembly's file into memory, and the tests search its tables for forbidden
 * names.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Duvo.Tests;

/// <summary>What the engine and the contracts promise about what they leave to others.</summary>
public sealed class BoundaryTests
{
    [Fact]
    public void The_engine_names_no_assembly_of_the_game()
    {
        var metadata = Read(typeof(Node).Assembly);

        Assert.DoesNotContain(metadata.AssemblyReferences, reference => metadata.GetString(metadata.GetAssemblyReference(reference).Name).StartsWith("Duvo.", StringComparison.Ordinal));
        // A name inside a string literal, as reflection would use, leaves no assembly reference,
        // so the literals are searched as well.
        Assert.DoesNotContain(UserStrings(metadata), text => text.Contains("Duvo.", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("System.IO", "File")]
    [InlineData("System.IO", "FileStream")]
    [InlineData("System.IO", "Directory")]
    [InlineData("System.Net.WebSockets", "WebSocket")]
    [InlineData("System.Net.Sockets", "Socket")]
    [InlineData("System.Net.Http", "HttpClient")]
    public void The_contracts_open_no_file_and_no_socket(string space, string name)
    {
        // A type used from another assembly has a row in this table, even if it is used only
        // inside a method body.
        var metadata = Read(typeof(PlayerId).Assembly);

        Assert.DoesNotContain(metadata.TypeReferences.Select(metadata.GetTypeReference),
            type => metadata.GetString(type.Namespace) == space && metadata.GetString(type.Name) == name);
    }

    private static MetadataReader Read(System.Reflection.Assembly assembly) =>
        new PEReader(ImmutableArray.Create(File.ReadAllBytes(assembly.Location))).GetMetadataReader();

    private static IEnumerable<string> UserStrings(MetadataReader metadata)
    {
        // Offset 0 of the heap holds the empty entry, so the walk starts at 1; a nil handle marks
        // the end.
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
        {
            yield return metadata.GetUserString(handle);
        }
    }
}
