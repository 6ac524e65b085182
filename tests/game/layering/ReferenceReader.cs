/*
 * Finds which of the game's types each method body uses by walking its IL instructions. Read goes
 * through the methods, Tokens collects the metadata tokens in a body, and Targets turns each token
 * into a type and its files with the help of TypeOf. Tokens that lead to no type defined in the
 * game's assembly are dropped. Only bodies are read, so a type named just in a field or a
 * signature does not count.
 */
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace Game.Tests.Layering;

/// <summary>What each method body of the game uses of the game's own types, read from its instructions.</summary>
public static class ReferenceReader
{
    /// <summary>
    /// Gives the operand kind for each opcode, which tells Tokens how many bytes to pass over.
    /// </summary>
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes).GetFields()
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>
    /// Runs lazily, so the map must stay undisposed until the caller has finished enumerating. The
    /// same reference may come out repeatedly, and a type's use of itself is included.
    /// </summary>
    public static IEnumerable<CodeReference> Read(CodeMap map)
    {
        var metadata = map.Metadata;
        foreach (var type in metadata.TypeDefinitions)
        {
            foreach (var method in metadata.GetTypeDefinition(type).GetMethods())
            {
                var body = metadata.GetMethodDefinition(method).RelativeVirtualAddress;
                // An address of 0 means no body, as for abstract methods; a method without a file
                // under the source root is skipped too.
                if (body == 0 || map.FileOf(method) is not { } from)
                    continue;
                foreach (var token in Tokens(map.Image.GetMethodBody(body).GetILReader()))
                {
                    foreach (var (target, file) in Targets(map, token))
                        yield return new(map.NameOf(type), from, map.NameOf(target), file);
                }
            }
        }
    }

    /// <summary>
    /// Where a token leads: a method to its own file, anything else to the files of its type, and to its dormant files only
    /// where it has no others.
    /// </summary>
    private static IEnumerable<(TypeDefinitionHandle Type, string File)> Targets(CodeMap map, EntityHandle token)
    {
        if (TypeOf(map.Metadata, token) is not { } type)
            return [];
        // For a type split over several files, a method call counts only against the file holding
        // that method.
        if (token.Kind == HandleKind.MethodDefinition && map.FileOf((MethodDefinitionHandle)token) is { } file)
            return [(type, file)];
        var files = map.FilesOf(type).ToList();
        var live = files.Where(each => !ArchitecturePage.IsDormant(each)).ToList();
        return (live.Count > 0 ? live : files).Select(each => (type, each));
    }

    /// <summary>
    /// Resolves a token to a type of the game, or null for outside types. A member of a constructed
    /// generic goes through its parent's signature, so a call to Add on a list of a game type leads
    /// to that game type.
    /// </summary>
    private static TypeDefinitionHandle? TypeOf(MetadataReader metadata, EntityHandle token) => token.Kind switch
    {
        HandleKind.TypeDefinition => (TypeDefinitionHandle)token,
        HandleKind.MethodDefinition => metadata.GetMethodDefinition((MethodDefinitionHandle)token).GetDeclaringType(),
        HandleKind.FieldDefinition => metadata.GetFieldDefinition((FieldDefinitionHandle)token).GetDeclaringType(),
        HandleKind.MemberReference => metadata.GetMemberReference((MemberReferenceHandle)token).Parent is var parent
            && parent.Kind is HandleKind.TypeSpecification or HandleKind.TypeDefinition
                ? TypeOf(metadata, (EntityHandle)parent)
                : null,
        HandleKind.MethodSpecification => TypeOf(metadata, metadata.GetMethodSpecification((MethodSpecificationHandle)token).Method),
        HandleKind.TypeSpecification => FirstDefinitionIn(metadata.GetBlobReader(
            metadata.GetTypeSpecification((TypeSpecificationHandle)token).Signature)),
        _ => null,
    };

    /// <summary>The first of the game's own types named in a signature, as in a list of them or a generic of one.</summary>
    private static TypeDefinitionHandle? FirstDefinitionIn(BlobReader signature)
    {
        const byte ClassType = 0x12, ValueType = 0x11;
        while (signature.RemainingBytes > 0)
        {
            // For such a list the first handle read is the outside list type, which fails the kind
            // test; the scan goes on and stops at the element type.
            if (signature.ReadByte() is ClassType or ValueType && signature.RemainingBytes > 0
                && signature.ReadTypeHandle() is { Kind: HandleKind.TypeDefinition } named)
                return (TypeDefinitionHandle)named;
        }
        return null;
    }

    private static List<EntityHandle> Tokens(BlobReader code)
    {
        var tokens = new List<EntityHandle>();
        while (code.RemainingBytes > 0)
        {
            short value = code.ReadByte();
            // Opcodes of two bytes start with 0xFE. Joined as a short they turn negative, matching
            // the table's keys: 0xFE 0x01 becomes -511.
            if (value == 0xFE)
                value = unchecked((short)(0xFE00 | code.ReadByte()));
            // Each operand must be consumed at its exact size, or its leftover bytes would be read
            // as opcodes.
            switch (Operands[value])
            {
                case OperandType.InlineNone:
                    break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    code.ReadByte();
                    break;
                case OperandType.InlineVar:
                    code.ReadInt16();
                    break;
                case OperandType.InlineI8 or OperandType.InlineR:
                    code.ReadInt64();
                    break;
                case OperandType.InlineSwitch:
                    var targets = code.ReadInt32();
                    // The count is followed by that many four-byte offsets, so 3 targets mean 12
                    // bytes to skip.
                    code.Offset += 4 * targets;
                    break;
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType:
                    tokens.Add(MetadataTokens.EntityHandle(code.ReadInt32()));
                    break;
                default:
                    // The remaining kinds, such as long branches, whole numbers, strings and short
                    // floats, all take four bytes.
                    code.ReadInt32();
                    break;
            }
        }
        return tokens;
    }
}
