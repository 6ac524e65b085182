using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Game.Tests.Layering;

/// <summary>
/// The game's compiled code, each method and type with the source files it came from, read from the assembly and its symbols.
/// </summary>
public sealed class CodeMap : IDisposable
{
    // Symbols name the files of a type that has no method body this way.
    private static readonly Guid TypeDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    private readonly PEReader image;
    private readonly MetadataReaderProvider symbolsProvider;
    private readonly MetadataReader symbols;
    private readonly string sourceRoot;
    private readonly Dictionary<TypeDefinitionHandle, HashSet<string>> typeFiles = [];

    public CodeMap(string assembly, string sourceRoot)
    {
        image = new PEReader(File.OpenRead(assembly));
        symbolsProvider = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(assembly, ".pdb")));
        Metadata = image.GetMetadataReader();
        symbols = symbolsProvider.GetMetadataReader();
        this.sourceRoot = sourceRoot;
        foreach (var type in Metadata.TypeDefinitions)
        {
            foreach (var method in Metadata.GetTypeDefinition(type).GetMethods())
                Note(type, FileOf(method));
        }
        foreach (var handle in symbols.CustomDebugInformation)
        {
            var info = symbols.GetCustomDebugInformation(handle);
            if (info.Parent.Kind != HandleKind.TypeDefinition || symbols.GetGuid(info.Kind) != TypeDocuments)
                continue;
            var blob = symbols.GetBlobReader(info.Value);
            while (blob.RemainingBytes > 0)
                Note((TypeDefinitionHandle)info.Parent, Relative(MetadataTokens.DocumentHandle(blob.ReadCompressedInteger())));
        }
    }

    public MetadataReader Metadata { get; }

    public PEReader Image => image;

    /// <summary>The file under the source root that a method's body came from, or null for generated code.</summary>
    public string? FileOf(MethodDefinitionHandle method)
    {
        var info = symbols.GetMethodDebugInformation(method.ToDebugInformationHandle());
        if (!info.Document.IsNil)
            return Relative(info.Document);
        foreach (var point in info.GetSequencePoints())
            return Relative(point.Document);
        return null;
    }

    /// <summary>The files a type is written in; a nested type without files of its own is written where its outer type is.</summary>
    public IReadOnlySet<string> FilesOf(TypeDefinitionHandle type)
    {
        if (typeFiles.TryGetValue(type, out var files) && files.Count > 0)
            return files;
        var outer = Metadata.GetTypeDefinition(type).GetDeclaringType();
        return outer.IsNil ? new HashSet<string>() : FilesOf(outer);
    }

    /// <summary>The outermost type's name, as the architecture page names types.</summary>
    public string NameOf(TypeDefinitionHandle type)
    {
        var definition = Metadata.GetTypeDefinition(type);
        var outer = definition.GetDeclaringType();
        return outer.IsNil ? Metadata.GetString(definition.Name).Split('`')[0] : NameOf(outer);
    }

    public void Dispose()
    {
        symbolsProvider.Dispose();
        image.Dispose();
    }

    private void Note(TypeDefinitionHandle type, string? file)
    {
        if (file is null)
            return;
        if (!typeFiles.TryGetValue(type, out var files))
            typeFiles[type] = files = [];
        files.Add(file);
    }

    private string? Relative(DocumentHandle document)
    {
        var path = symbols.GetString(symbols.GetDocument(document).Name).Replace('\\', '/');
        var at = path.IndexOf(sourceRoot, StringComparison.Ordinal);
        return at < 0 ? null : path[(at + sourceRoot.Length)..];
    }
}
