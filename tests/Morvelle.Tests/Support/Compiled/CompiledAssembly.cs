/*
 * Reads a compiled assembly's metadata and IL to tell which of its types use which, and its
 * portable PDB to tell which files they came from. Uses goes over the type definitions, has UsesOf
 * collect handles through a UsedTypes, and turns them into full names of outermost types. Both
 * Uses and Sources run lazily, so their results must be enumerated before Dispose.
 */
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Morvelle.Tests;

/// <summary>
/// An assembly as the compiler left it: which of its own types each type refers to, in its signatures and in the
/// bodies of its methods, and which source files each type came from. Read from metadata, without running anything.
/// </summary>
public sealed class CompiledAssembly : IDisposable
{
    // IL operands that are metadata tokens; the others are skipped by size.
    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>
    /// Owns the file stream. The metadata reader looks into memory that this reader holds, so it
    /// must not be used after Dispose.
    /// </summary>
    private readonly PEReader image;
    private readonly MetadataReader metadata;

    public CompiledAssembly(Assembly assembly)
    {
        Location = assembly.Location;
        image = new PEReader(File.OpenRead(Location));
        metadata = image.GetMetadataReader();
    }

    public string Location { get; }

    /// <summary>
    /// Each type of this assembly that a type refers to, both by full name. Nested types count as their outermost; what
    /// the compiler makes outside every namespace (fixed arrays, anonymous types) counts as no one's.
    /// </summary>
    public IEnumerable<(string User, string Used)> Uses() =>
        from handle in metadata.TypeDefinitions
        let user = FullName(Outermost(handle))
        where Namespace(user).Length > 0
        from used in UsesOf(handle).Select(Outermost).Distinct().Select(FullName)
        where Namespace(used).Length > 0
        select (user, used);

    /// <summary>The source files of each type that has code, by full name: the files of its methods' bodies.</summary>
    public IEnumerable<(string Type, string File)> Sources()
    {
        using var symbols = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(Location, ".pdb")));
        var debug = symbols.GetMetadataReader();
        var seen = new HashSet<(string, string)>();
        foreach (var handle in metadata.MethodDefinitions)
        {
            // Method rows in a portable PDB run parallel to those of the assembly, so the
            // assembly's own handle finds the debug record.
            var document = debug.GetMethodDebugInformation(handle).Document;
            // Nil when a method has no sequence points, or has them in more than one document;
            // such a method adds no source.
            if (document.IsNil)
                continue;
            var source = (FullName(Outermost(metadata.GetMethodDefinition(handle).GetDeclaringType())),
                debug.GetString(debug.GetDocument(document).Name));
            if (seen.Add(source))
                yield return source;
        }
    }

    public static string Namespace(string fullName) => fullName.LastIndexOf('.') is var dot and > 0 ? fullName[..dot] : "";

    public void Dispose() => image.Dispose();

    /// <summary>
    /// Collects from one type definition only; its nested types have definitions of their own,
    /// which Uses visits separately. The result may hold the type itself, for instance when a
    /// method calls another of its own type, and handles are not yet reduced to outermost types.
    /// </summary>
    private HashSet<TypeDefinitionHandle> UsesOf(TypeDefinitionHandle handle)
    {
        var used = new UsedTypes(metadata);
        var type = metadata.GetTypeDefinition(handle);
        used.Add(type.BaseType);
        foreach (var implementation in type.GetInterfaceImplementations())
            used.Add(metadata.GetInterfaceImplementation(implementation).Interface);
        AddConstraints(type.GetGenericParameters(), used);
        foreach (var field in type.GetFields())
            metadata.GetFieldDefinition(field).DecodeSignature(used, null);
        foreach (var property in type.GetProperties())
            metadata.GetPropertyDefinition(property).DecodeSignature(used, null);
        foreach (var handler in type.GetEvents())
            used.Add(metadata.GetEventDefinition(handler).Type);
        foreach (var method in type.GetMethods())
            AddUses(metadata.GetMethodDefinition(method), used);
        return used.Found;
    }

    private void AddUses(MethodDefinition method, UsedTypes used)
    {
        method.DecodeSignature(used, null);
        AddConstraints(method.GetGenericParameters(), used);
        // An abstract or extern method has no IL at an address, so its signature and constraints
        // are all it can add.
        if (method.RelativeVirtualAddress == 0)
            return;

        var body = image.GetMethodBody(method.RelativeVirtualAddress);
        if (!body.LocalSignature.IsNil)
            used.Add(body.LocalSignature);
        // Finally blocks have a nil catch type, which Add ignores.
        foreach (var region in body.ExceptionRegions)
            used.Add(region.CatchType);

        var code = body.GetILReader();
        while (code.RemainingBytes > 0)
        {
            var first = code.ReadByte();
            // Opcodes of two bytes start with 0xFE and are keyed by both bytes as a signed short:
            // 0xFE 0x01 becomes 0xFE01, which is -511, just as OpCode.Value holds it.
            var operand = Operands[first == 0xFE ? (short)(0xFE00 | code.ReadByte()) : first];
            switch (operand)
            {
                // These operands are tokens that can lead to a type. A string operand is a token
                // as well, but it names no type and is skipped with the other four-byte operands.
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok or OperandType.InlineType
                    or OperandType.InlineSig:
                    used.Add(MetadataTokens.EntityHandle(code.ReadInt32()));
                    break;
                case OperandType.InlineSwitch:
                    // The operand is a count followed by that many four-byte targets, so three
                    // targets mean 12 more bytes to skip.
                    var targets = code.ReadInt32();
                    code.Offset += 4 * targets;
                    break;
                default:
                    code.Offset += OperandSize(operand);
                    break;
            }
        }
    }

    private void AddConstraints(GenericParameterHandleCollection parameters, UsedTypes used)
    {
        foreach (var parameter in parameters)
            foreach (var constraint in metadata.GetGenericParameter(parameter).GetConstraints())
                used.Add(metadata.GetGenericParameterConstraint(constraint).Type);
    }

    /// <summary>
    /// The sizes must be exact: one wrong skip and the loop would read operand bytes as opcodes
    /// from there on. The four-byte rest includes long branches, int and float constants and
    /// strings. Switches never get here, as their length varies.
    /// </summary>
    private static int OperandSize(OperandType operand) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        _ => 4,
    };

    /// <summary>
    /// Climbs until no declaring type is left. Names must be taken after this step, because a
    /// nested type's row carries no namespace and Uses would drop it.
    /// </summary>
    private TypeDefinitionHandle Outermost(TypeDefinitionHandle handle)
    {
        while (metadata.GetTypeDefinition(handle).GetDeclaringType() is { IsNil: false } outer)
            handle = outer;
        return handle;
    }

    private string FullName(TypeDefinitionHandle handle)
    {
        var type = metadata.GetTypeDefinition(handle);
        var name = metadata.GetString(type.Name);
        return type.Namespace.IsNil ? name : $"{metadata.GetString(type.Namespace)}.{name}";
    }
}
