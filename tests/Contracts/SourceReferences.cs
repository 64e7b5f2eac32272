/*
 * Works out which source folders depend on which by reading compiled metadata, IL and portable
 * debug symbols, without loading the assembly for execution. Reader first maps each outermost type
 * to its source files, then walks all type definitions and turns what they name into
 * SourceReference records. Named does the decoding: it reduces any handle or signature to the type
 * definitions of this assembly within it. Types from other assemblies, and types with no source
 * below the root, drop out along the way.
 */
using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Duvo.Tests;

/// <summary>One type naming another, and where: read from a built assembly and the source files that its symbols point to.</summary>
/// <param name="From">The outermost type that names, with its namespace.</param>
/// <param name="To">The outermost type that is named.</param>
/// <param name="File">The source file that names it, below the root.</param>
/// <param name="FromFolder">The folder of that file.</param>
/// <param name="ToFolder">The folder where the named type is written.</param>
public sealed record SourceReference(string From, string To, string File, string FromFolder, string ToFolder);

/// <summary>
/// Reads which types of an assembly name which others of the same assembly, and in which folders of the source they are written.
/// A type names another through its base, interfaces, attributes, fields, properties, events and signatures, and through every
/// type, field and method that its code touches, with the signatures of those members. Lambdas, iterators and async methods are
/// counted for the type that wrote them. Constants are not seen: the compiler copies their values.
/// </summary>
public static class SourceReferences
{
    /// <summary>
    /// Marks the debug records whose value lists the source documents of a type; FindFiles passes
    /// over other kinds.
    /// </summary>
    private static readonly Guid TypeDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    /// <summary>
    /// Tells Body how many operand bytes follow each opcode. Two-byte opcodes have negative keys,
    /// as their value starts with FE and is held in a short.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands =
        typeof(OpCodes).GetFields().Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>Every reference between types written below <paramref name="root"/> (such as "src/Game").</summary>
    /// <param name="folderOf">The folder that a file below the root belongs to.</param>
    public static IReadOnlyList<SourceReference> Read(string assembly, string root, Func<string, string> folderOf)
    {
        // Both files must stay open until the reader is done, so the result has to be a finished
        // list and not a lazy sequence. The symbols must be a portable .pdb beside the assembly; a
        // missing one throws.
        using var pe = new PEReader(File.OpenRead(assembly));
        using var symbols = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(assembly, ".pdb")));
        // Slashes on both sides make the root match whole folder names: "src/Game" becomes
        // "/src/Game/", which does not match "/src/GameTools/".
        return new Reader(pe, symbols.GetMetadataReader(), "/" + root.Trim('/') + "/", folderOf).Read();
    }

    private sealed class Reader(PEReader pe, MetadataReader pdb, string root, Func<string, string> folderOf)
    {
        private readonly MetadataReader metadata = pe.GetMetadataReader();
        /// <summary>
        /// Keyed by outermost type, since nested types count for the type around them. The ordinal
        /// sort makes Min a stable choice when a partial type has several files.
        /// </summary>
        private readonly Dictionary<TypeDefinitionHandle, SortedSet<string>> files = [];
        /// <summary>
        /// Holds the file of a method's first sequence point; methods without one, or whose first
        /// lies outside the root, are absent.
        /// </summary>
        private readonly Dictionary<MethodDefinitionHandle, string> methodFiles = [];

        public IReadOnlyList<SourceReference> Read()
        {
            // Has to run before the loop, which uses the file map to decide both who names and who
            // may be named.
            FindFiles();
            var named = new Named(metadata);
            var references = new HashSet<SourceReference>();
            foreach (var handle in metadata.TypeDefinitions)
            {
                // Closures and state machines that the compiler makes are nested types, so lambdas
                // and iterators are credited to the type that wrote them.
                var outer = Outermost(handle);
                if (!files.TryGetValue(outer, out var own))
                {
                    continue;
                }

                var from = Name(outer);
                // Drops references from a type to itself and to types without a file below the
                // root. Repeats vanish in the set, because records compare by value. A target
                // spread over several files is placed in the folder of its first one.
                void Add(IEnumerable<TypeDefinitionHandle> targets, string file)
                {
                    foreach (var target in targets.Select(Outermost))
                    {
                        if (target != outer && files.TryGetValue(target, out var theirs))
                        {
                            references.Add(new SourceReference(from, Name(target), file, folderOf(file), folderOf(theirs.Min!)));
                        }
                    }
                }

                // Symbols give no position for bases, fields or attributes, so what is named
                // outside a method is put down to the type's first file.
                var typeFile = own.Min!;
                var type = metadata.GetTypeDefinition(handle);
                if (!type.BaseType.IsNil)
                {
                    Add(named.By(type.BaseType), typeFile);
                }

                foreach (var implementation in type.GetInterfaceImplementations())
                {
                    Add(named.By(metadata.GetInterfaceImplementation(implementation).Interface), typeFile);
                }

                Add(Attributes(named, type.GetCustomAttributes()), typeFile);
                Add(Constraints(named, type.GetGenericParameters()), typeFile);
                foreach (var field in type.GetFields().Select(metadata.GetFieldDefinition))
                {
                    Add(field.DecodeSignature(named, null), typeFile);
                    Add(Attributes(named, field.GetCustomAttributes()), typeFile);
                }

                // Only attributes are read here: the property's type already shows in the
                // signatures of its accessors, which are visited as methods.
                foreach (var property in type.GetProperties().Select(metadata.GetPropertyDefinition))
                {
                    Add(Attributes(named, property.GetCustomAttributes()), typeFile);
                }

                foreach (var happening in type.GetEvents().Select(metadata.GetEventDefinition))
                {
                    Add(named.By(happening.Type), typeFile);
                }

                foreach (var methodHandle in type.GetMethods())
                {
                    var method = metadata.GetMethodDefinition(methodHandle);
                    // Using the method's own file keeps the parts of a partial type apart.
                    // Abstract methods have no sequence points and fall back to the type's file.
                    var file = methodFiles.GetValueOrDefault(methodHandle, typeFile);
                    Add(Named.Flat(method.DecodeSignature(named, null)), file);
                    Add(Attributes(named, method.GetCustomAttributes()), file);
                    Add(Constraints(named, method.GetGenericParameters()), file);
                    // An address of zero means there is no IL to read, as with abstract and extern
                    // methods.
                    if (method.RelativeVirtualAddress != 0)
                    {
                        Add(Body(named, pe.GetMethodBody(method.RelativeVirtualAddress)), file);
                    }
                }
            }

            return [.. references];
        }

        private void FindFiles()
        {
            foreach (var type in metadata.TypeDefinitions)
            {
                foreach (var method in metadata.GetTypeDefinition(type).GetMethods())
                {
                    var information = pdb.GetMethodDebugInformation(method);
                    if (information.SequencePointsBlob.IsNil)
                    {
                        continue;
                    }

                    // Each point is added, since one method can span files: a constructor also
                    // runs the field initializers of other partial parts. Only the first point
                    // decides which file the method itself is put down to.
                    var first = true;
                    foreach (var point in information.GetSequencePoints())
                    {
                        var file = AddFile(type, point.Document);
                        if (first && file is not null)
                        {
                            methodFiles[method] = file;
                        }

                        first = false;
                    }
                }
            }

            // Interfaces, enums and types without code have no sequence points; the symbols list their files apart.
            foreach (var handle in pdb.CustomDebugInformation)
            {
                var information = pdb.GetCustomDebugInformation(handle);
                // The same table also holds records about methods and other parents, for which the
                // cast below would fail.
                if (information.Parent.Kind == HandleKind.TypeDefinition && pdb.GetGuid(information.Kind) == TypeDocuments)
                {
                    var blob = pdb.GetBlobReader(information.Value);
                    // The value is a bare run of compressed row numbers with no count in front, so
                    // it is read until the bytes run out.
                    while (blob.RemainingBytes > 0)
                    {
                        AddFile((TypeDefinitionHandle)information.Parent, MetadataTokens.DocumentHandle(blob.ReadCompressedInteger()));
                    }
                }
            }
        }

        private string? AddFile(TypeDefinitionHandle type, DocumentHandle document)
        {
            // Symbols keep paths as the build machine wrote them, so backslashes are evened out
            // first. With the root tests/Contracts/Layered, a path ending in
            // tests\Contracts\Layered\High\Shown.cs becomes High/Shown.cs.
            var path = pdb.GetString(pdb.GetDocument(document).Name).Replace('\\', '/');
            var at = path.IndexOf(root, StringComparison.Ordinal);
            // Null tells FindFiles that the document lies outside the root; nothing is recorded
            // for the type then.
            if (at < 0)
            {
                return null;
            }

            var file = path[(at + root.Length)..];
            var outer = Outermost(type);
            if (!files.TryGetValue(outer, out var set))
            {
                files[outer] = set = new SortedSet<string>(StringComparer.Ordinal);
            }

            set.Add(file);
            return file;
        }

        /// <summary>
        /// Collects the types of the locals, then steps through the IL one instruction at a time.
        /// Each operand must be skipped by its exact length, or the bytes after it would be read as
        /// opcodes.
        /// </summary>
        private IEnumerable<TypeDefinitionHandle> Body(Named named, MethodBodyBlock body)
        {
            var found = new List<TypeDefinitionHandle>();
            if (!body.LocalSignature.IsNil)
            {
                found.AddRange(metadata.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(named, null).SelectMany(local => local));
            }

            var code = body.GetILReader();
            while (code.RemainingBytes > 0)
            {
                short operation = code.ReadByte();
                // FE announces a two-byte opcode: FE 01 becomes 0xFE01, which as a short is -511,
                // the same form as the keys of Operands.
                if (operation == 0xFE)
                {
                    operation = unchecked((short)(0xFE00 | code.ReadByte()));
                }

                switch (Operands[operation])
                {
                    case OperandType.InlineNone:
                        break;
                    case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                        code.Offset += 1;
                        break;
                    case OperandType.InlineVar:
                        code.Offset += 2;
                        break;
                    case OperandType.InlineI8 or OperandType.InlineR:
                        code.Offset += 8;
                        break;
                    case OperandType.InlineSwitch:
                        // A switch holds a count and then four bytes per target, so three targets
                        // take 4 + 12 bytes.
                        var targets = code.ReadInt32();
                        code.Offset += 4 * targets;
                        break;
                    // A string operand is a token too, but it points into the string heap and not
                    // to an entity, so it must not reach the default case.
                    case OperandType.InlineBrTarget or OperandType.InlineI or OperandType.ShortInlineR or OperandType.InlineString or OperandType.InlineSig:
                        code.Offset += 4;
                        break;
                    // What remains are field, method, type and general tokens, each four bytes,
                    // which By can resolve.
                    default:
                        found.AddRange(named.By(MetadataTokens.EntityHandle(code.ReadInt32())));
                        break;
                }
            }

            return found;
        }

        /// <summary>
        /// An attribute is known by its constructor, which yields the attribute type and its
        /// parameter types. The argument values are not decoded.
        /// </summary>
        private IEnumerable<TypeDefinitionHandle> Attributes(Named named, CustomAttributeHandleCollection attributes) =>
            attributes.SelectMany(attribute => named.By(metadata.GetCustomAttribute(attribute).Constructor));

        private IEnumerable<TypeDefinitionHandle> Constraints(Named named, GenericParameterHandleCollection parameters) =>
            parameters.SelectMany(parameter => metadata.GetGenericParameter(parameter).GetConstraints())
                .SelectMany(constraint => named.By(metadata.GetGenericParameterConstraint(constraint).Type));

        /// <summary>
        /// Climbs through the declaring types until one is not nested; a top-level type returns
        /// itself.
        /// </summary>
        private TypeDefinitionHandle Outermost(TypeDefinitionHandle handle)
        {
            for (var type = metadata.GetTypeDefinition(handle); type.IsNested; type = metadata.GetTypeDefinition(handle))
            {
                handle = type.GetDeclaringType();
            }

            return handle;
        }

        /// <summary>
        /// Meant for outermost types: a nested type has no namespace of its own in metadata.
        /// Generic names keep their backtick suffix.
        /// </summary>
        private string Name(TypeDefinitionHandle handle)
        {
            var type = metadata.GetTypeDefinition(handle);
            var space = metadata.GetString(type.Namespace);
            return space.Length == 0 ? metadata.GetString(type.Name) : $"{space}.{metadata.GetString(type.Name)}";
        }
    }

    /// <summary>The types of this assembly that a handle or a signature names.</summary>
    private sealed class Named(MetadataReader metadata) : ISignatureTypeProvider<IEnumerable<TypeDefinitionHandle>, object?>
    {
        private static readonly TypeDefinitionHandle[] None = [];

        public static IEnumerable<TypeDefinitionHandle> Flat(MethodSignature<IEnumerable<TypeDefinitionHandle>> signature) =>
            signature.ReturnType.Concat(signature.ParameterTypes.SelectMany(parameter => parameter));

        /// <summary>
        /// Members yield their declaring type plus their signature, so calling
        /// Taker.Take(Kind.Second) names both Taker and Kind. The recursion unwraps composed
        /// handles: in Activator.CreateInstance&lt;Shown&gt;(), the method leads to a type of
        /// another assembly and adds nothing, while the type argument adds Shown.
        /// </summary>
        public IEnumerable<TypeDefinitionHandle> By(EntityHandle handle)
        {
            switch (handle.Kind)
            {
                case HandleKind.TypeDefinition:
                    return [(TypeDefinitionHandle)handle];
                case HandleKind.TypeSpecification:
                    return metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                case HandleKind.MethodDefinition:
                    var method = metadata.GetMethodDefinition((MethodDefinitionHandle)handle);
                    return [method.GetDeclaringType(), .. Flat(method.DecodeSignature(this, null))];
                case HandleKind.FieldDefinition:
                    var field = metadata.GetFieldDefinition((FieldDefinitionHandle)handle);
                    return [field.GetDeclaringType(), .. field.DecodeSignature(this, null)];
                case HandleKind.MemberReference:
                    var member = metadata.GetMemberReference((MemberReferenceHandle)handle);
                    return [.. By(member.Parent), .. member.GetKind() == MemberReferenceKind.Method
                        ? Flat(member.DecodeMethodSignature(this, null))
                        : member.DecodeFieldSignature(this, null)];
                case HandleKind.MethodSpecification:
                    var generic = metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                    return [.. By(generic.Method), .. generic.DecodeSignature(this, null).SelectMany(argument => argument)];
                // Mostly references to types of other assemblies, which are outside the question
                // asked.
                default:
                    return None;
            }
        }

        /// <summary>
        /// Arrays, pointers, by-reference and pinned types add nothing of their own; they pass on
        /// what their element names.
        /// </summary>
        public IEnumerable<TypeDefinitionHandle> GetArrayType(IEnumerable<TypeDefinitionHandle> elementType, ArrayShape shape) => elementType;

        public IEnumerable<TypeDefinitionHandle> GetByReferenceType(IEnumerable<TypeDefinitionHandle> elementType) => elementType;

        public IEnumerable<TypeDefinitionHandle> GetFunctionPointerType(MethodSignature<IEnumerable<TypeDefinitionHandle>> signature) => Flat(signature);

        /// <summary>
        /// Arguments count even when the generic type is foreign: a List&lt;Shown&gt; names Shown
        /// alone.
        /// </summary>
        public IEnumerable<TypeDefinitionHandle> GetGenericInstantiation(IEnumerable<TypeDefinitionHandle> genericType, ImmutableArray<IEnumerable<TypeDefinitionHandle>> typeArguments) =>
            genericType.Concat(typeArguments.SelectMany(argument => argument));

        /// <summary>
        /// A type parameter names nothing by itself; its constraints are read apart, in
        /// Reader.Constraints.
        /// </summary>
        public IEnumerable<TypeDefinitionHandle> GetGenericMethodParameter(object? genericContext, int index) => None;

        public IEnumerable<TypeDefinitionHandle> GetGenericTypeParameter(object? genericContext, int index) => None;

        /// <summary>
        /// Only the type underneath counts; the modifier is left out.
        /// </summary>
        public IEnumerable<TypeDefinitionHandle> GetModifiedType(IEnumerable<TypeDefinitionHandle> modifier, IEnumerable<TypeDefinitionHandle> unmodifiedType, bool isRequired) => unmodifiedType;

        public IEnumerable<TypeDefinitionHandle> GetPinnedType(IEnumerable<TypeDefinitionHandle> elementType) => elementType;

        public IEnumerable<TypeDefinitionHandle> GetPointerType(IEnumerable<TypeDefinitionHandle> elementType) => elementType;

        public IEnumerable<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => None;

        public IEnumerable<TypeDefinitionHandle> GetSZArrayType(IEnumerable<TypeDefinitionHandle> elementType) => elementType;

        /// <summary>
        /// The one callback that produces a type; the others combine, pass on or drop what it
        /// gives.
        /// </summary>
        public IEnumerable<TypeDefinitionHandle> GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => [handle];

        public IEnumerable<TypeDefinitionHandle> GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => None;

        /// <summary>
        /// Goes back through By, which decodes the nested specification with this same provider.
        /// </summary>
        public IEnumerable<TypeDefinitionHandle> GetTypeFromSpecification(MetadataReader reader, object? genericContext, TypeSpecificationHandle handle, byte rawTypeKind) => By(handle);
    }
}
