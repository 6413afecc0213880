/*
 * Reads a compiled assembly and its debug symbols and reduces them to edges between source
 * folders. Of builds the reader, runs Read once and hands back the filled Edges. Read gathers the
 * types each type uses: Types resolves metadata tokens, Body walks the IL, and TypeCollector
 * decodes signatures, all yielding handles of types defined in this assembly. Outermost then lifts
 * nested types to their top-level owner, and Folder places that owner, so an edge appears where
 * two owners lie in different folders. Types from other assemblies yield nothing.
 */
using System.Collections.Immutable;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Vastari.Tests;

/// <summary>
/// Which source folders of an assembly use which, read from the compiled assembly: every type the IL, the
/// signatures, the fields and the base types name, each placed in the folder of its source file (from the
/// debug symbols, else the file named after the type).
/// </summary>
internal sealed class FolderDependencies : IDisposable
{
    /// <summary>
    /// Maps each opcode to the kind of operand that follows it, which Body needs to find the next
    /// instruction. Two-byte opcodes have negative keys, as the value is a short: ceq, 0xFE01, is
    /// -511.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!).ToDictionary(o => o.Value, o => o.OperandType);

    private readonly MetadataReader _md;
    private readonly PEReader _pe;
    /// <summary>
    /// Caches the folder of each type asked for, null included, so a type without a folder is not
    /// searched for again.
    /// </summary>
    private readonly Dictionary<TypeDefinitionHandle, string?> _folders = new();
    /// <summary>
    /// The fallback for types whose methods lead to no folder: the file name up to its first dot,
    /// so "Shop.Cards.cs" is found under "Shop".
    /// </summary>
    private readonly Dictionary<string, string> _fileFolders;
    private readonly MetadataReaderProvider _symbols;
    private readonly MetadataReader _pdb;
    private readonly string _sourceFolder;

    /// <summary>For each used folder pair, one example "Type → Type".</summary>
    public Dictionary<(string From, string To), string> Edges { get; } = new();

    private FolderDependencies(Assembly assembly, string sourceFolder)
    {
        // Forward slashes and exactly one at the end are what FolderOf matches against, so this
        // must be set before the file scan below calls it.
        _sourceFolder = sourceFolder.Replace('\\', '/').TrimEnd('/') + "/";
        _pe = new PEReader(File.OpenRead(assembly.Location));
        _md = _pe.GetMetadataReader();
        // The symbols must be portable and lie beside the assembly; without the .pdb file the
        // constructor throws.
        _symbols = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb")));
        _pdb = _symbols.GetMetadataReader();
        var root = Path.Combine(Desktop.DesktopProcess.RepositoryRoot, sourceFolder);
        // FolderOf already drops files under obj and those straight in the source folder. When
        // several files share a name, the first one enumerated decides the folder.
        _fileFolders = Directory.EnumerateFiles(root, "*.cs", SearchOption.AllDirectories)
            .Where(f => FolderOf(f) is { } folder && folder != "bin")
            .GroupBy(f => Path.GetFileName(f).Split('.')[0])
            .ToDictionary(g => g.Key, g => FolderOf(g.First())!);
    }

    /// <summary>The folder dependencies of <paramref name="assembly"/>, built from <paramref name="sourceFolder"/> (from the repository root).</summary>
    public static FolderDependencies Of(Assembly assembly, string sourceFolder)
    {
        // The readers are closed on return. Edges holds plain strings and stays usable, but
        // nothing that reads metadata may be called on the result.
        using var dependencies = new FolderDependencies(assembly, sourceFolder);
        dependencies.Read();
        return dependencies;
    }

    public void Dispose()
    {
        _pe.Dispose();
        _symbols.Dispose();
    }

    private void Read()
    {
        var provider = new TypeCollector();
        foreach (var handle in _md.TypeDefinitions)
        {
            // Code in nested types, closures and iterators among them, counts as use by the
            // top-level type around it.
            var owner = Outermost(handle);
            if (Folder(owner) is not { } from) continue;
            var type = _md.GetTypeDefinition(handle);
            var used = new List<TypeDefinitionHandle>();
            // Interfaces have no base type, so the handle can be nil.
            if (!type.BaseType.IsNil) used.AddRange(Types(type.BaseType, provider));
            foreach (var i in type.GetInterfaceImplementations()) used.AddRange(Types(_md.GetInterfaceImplementation(i).Interface, provider));
            foreach (var f in type.GetFields()) used.AddRange(_md.GetFieldDefinition(f).DecodeSignature(provider, null));
            foreach (var m in type.GetMethods())
            {
                var method = _md.GetMethodDefinition(m);
                var signature = method.DecodeSignature(provider, null);
                used.AddRange(signature.ReturnType.Concat(signature.ParameterTypes.SelectMany(p => p)));
                // An address of zero means the method has no IL, as with abstract and interface
                // methods.
                if (method.RelativeVirtualAddress != 0) used.AddRange(Body(_pe.GetMethodBody(method.RelativeVirtualAddress), provider));
            }
            // Distinct comes after Outermost, so two nested types of one owner count once. TryAdd
            // keeps the first example found for a folder pair.
            foreach (var target in used.Select(Outermost).Distinct())
                if (Folder(target) is { } to && to != from)
                    Edges.TryAdd((from, to), $"{Name(owner)} → {Name(target)}");
        }
    }

    /// <summary>
    /// Yields the types named by the locals and by the instructions. Each operand must be consumed
    /// at its exact size, or the next operand byte would be taken for an opcode.
    /// </summary>
    private IEnumerable<TypeDefinitionHandle> Body(MethodBodyBlock body, TypeCollector provider)
    {
        if (!body.LocalSignature.IsNil)
            foreach (var local in _md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(provider, null))
                foreach (var t in local) yield return t;
        var il = body.GetILReader();
        while (il.RemainingBytes > 0)
        {
            short code = il.ReadByte();
            // 0xFE announces a two-byte opcode. Both bytes join into the signed key used by the
            // table: FE 01 becomes -511.
            if (code == 0xFE) code = unchecked((short)(0xFE00 | il.ReadByte()));
            switch (Operands[code])
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar: il.ReadByte(); break;
                case OperandType.InlineVar: il.ReadInt16(); break;
                case OperandType.InlineI8 or OperandType.InlineR: il.ReadInt64(); break;
                case OperandType.InlineSwitch:
                    // A switch carries a count and then that many four-byte targets: three targets
                    // mean 12 bytes to skip after the count.
                    var targets = il.ReadInt32();
                    il.Offset += 4 * targets;
                    break;
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    foreach (var t in Types(MetadataTokens.EntityHandle(il.ReadInt32()), provider)) yield return t;
                    break;
                // What is left takes four bytes: long branches, int and float constants, strings
                // and signatures.
                default: il.ReadInt32(); break;
            }
        }
    }

    /// <summary>
    /// Turns a token into the types it involves. A member counts as a use of its declaring type,
    /// and a generic method call also of its type arguments, so AddComponent&lt;T&gt; yields the T
    /// it was called with. References into other assemblies fall to the empty default.
    /// </summary>
    private IEnumerable<TypeDefinitionHandle> Types(EntityHandle handle, TypeCollector provider) => handle.Kind switch
    {
        HandleKind.TypeDefinition => [(TypeDefinitionHandle)handle],
        HandleKind.TypeSpecification => _md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(provider, null),
        HandleKind.MethodDefinition => [_md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()],
        HandleKind.FieldDefinition => [_md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()],
        HandleKind.MemberReference => Types(_md.GetMemberReference((MemberReferenceHandle)handle).Parent, provider),
        HandleKind.MethodSpecification => Types(_md.GetMethodSpecification((MethodSpecificationHandle)handle).Method, provider)
            .Concat(_md.GetMethodSpecification((MethodSpecificationHandle)handle).DecodeSignature(provider, null).SelectMany(a => a)),
        _ => [],
    };

    private TypeDefinitionHandle Outermost(TypeDefinitionHandle handle)
    {
        while (_md.GetTypeDefinition(handle).GetDeclaringType() is { IsNil: false } outer) handle = outer;
        return handle;
    }

    /// <summary>
    /// Metadata appends the number of type parameters to a generic name: "Pool`1" becomes "Pool",
    /// which also matches the file name.
    /// </summary>
    private string Name(TypeDefinitionHandle handle) => _md.GetString(_md.GetTypeDefinition(handle).Name).Split('`')[0];

    // The folder under the source folder of the type's first method with a document, else of the file named after it.
    private string? Folder(TypeDefinitionHandle handle)
    {
        if (_folders.TryGetValue(handle, out var known)) return known;
        string? folder = null;
        // Methods without a document, or whose document lies in no folder, are passed over until
        // one gives an answer.
        foreach (var m in AllMethods(handle))
        {
            var document = _pdb.GetMethodDebugInformation(m.ToDebugInformationHandle()).Document;
            if (document.IsNil) continue;
            folder = FolderOf(_pdb.GetString(_pdb.GetDocument(document).Name));
            if (folder != null) break;
        }
        // Reached by types without method bodies, such as enums and many interfaces.
        folder ??= _fileFolders.GetValueOrDefault(Name(handle));
        return _folders[handle] = string.IsNullOrEmpty(folder) ? null : folder;
    }

    /// <summary>
    /// Includes nested types at any depth, as a type may keep its code only in them.
    /// </summary>
    private IEnumerable<MethodDefinitionHandle> AllMethods(TypeDefinitionHandle handle)
    {
        var type = _md.GetTypeDefinition(handle);
        return type.GetMethods().Concat(type.GetNestedTypes().SelectMany(AllMethods));
    }

    // "…/src/Vastari/audio/X.cs" → "audio"; a file straight in the source folder, or generated under obj, has none.
    private string? FolderOf(string path)
    {
        path = path.Replace('\\', '/');
        // The leading slash makes the match start at a whole folder name, so "/mysrc/Vastari/"
        // does not match "src/Vastari/".
        var at = path.IndexOf("/" + _sourceFolder, StringComparison.Ordinal);
        if (at < 0 || path.Contains("/obj/", StringComparison.Ordinal)) return null;
        // The extra 1 is that leading slash. In "/r/src/Vastari/audio/X.cs" the match is at 2 and
        // the folder text has 12 characters, so the rest starts at 15: "audio/X.cs".
        var rest = path[(at + _sourceFolder.Length + 1)..];
        var slash = rest.IndexOf('/');
        return slash < 0 ? null : rest[..slash];
    }

    /// <summary>
    /// Decodes a signature into a flat list of the types defined in this assembly. Arrays, pointers
    /// and references pass on their element's list, and composite types join the lists of their
    /// parts.
    /// </summary>
    private sealed class TypeCollector : ISignatureTypeProvider<ImmutableArray<TypeDefinitionHandle>, object?>
    {
        private static readonly ImmutableArray<TypeDefinitionHandle> None = [];

        public ImmutableArray<TypeDefinitionHandle> GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => [handle];
        public ImmutableArray<TypeDefinitionHandle> GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => None;
        public ImmutableArray<TypeDefinitionHandle> GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind) =>
            reader.GetTypeSpecification(handle).DecodeSignature(this, context);
        public ImmutableArray<TypeDefinitionHandle> GetPrimitiveType(PrimitiveTypeCode typeCode) => None;
        public ImmutableArray<TypeDefinitionHandle> GetSZArrayType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
        public ImmutableArray<TypeDefinitionHandle> GetArrayType(ImmutableArray<TypeDefinitionHandle> elementType, ArrayShape shape) => elementType;
        public ImmutableArray<TypeDefinitionHandle> GetByReferenceType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
        public ImmutableArray<TypeDefinitionHandle> GetPointerType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
        public ImmutableArray<TypeDefinitionHandle> GetPinnedType(ImmutableArray<TypeDefinitionHandle> elementType) => elementType;
        /// <summary>
        /// List&lt;Foo&gt; gives just Foo, since List comes from another assembly; a generic type
        /// of this assembly would be listed along with its arguments.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetGenericInstantiation(ImmutableArray<TypeDefinitionHandle> genericType, ImmutableArray<ImmutableArray<TypeDefinitionHandle>> typeArguments) =>
            genericType.AddRange(typeArguments.SelectMany(a => a));
        /// <summary>
        /// A type parameter names no type by itself; the argument is counted where it is supplied.
        /// </summary>
        public ImmutableArray<TypeDefinitionHandle> GetGenericMethodParameter(object? context, int index) => None;
        public ImmutableArray<TypeDefinitionHandle> GetGenericTypeParameter(object? context, int index) => None;
        public ImmutableArray<TypeDefinitionHandle> GetFunctionPointerType(MethodSignature<ImmutableArray<TypeDefinitionHandle>> signature) =>
            signature.ReturnType.AddRange(signature.ParameterTypes.SelectMany(p => p));
        public ImmutableArray<TypeDefinitionHandle> GetModifiedType(ImmutableArray<TypeDefinitionHandle> modifier, ImmutableArray<TypeDefinitionHandle> unmodifiedType, bool isRequired) => unmodifiedType;
    }
}
