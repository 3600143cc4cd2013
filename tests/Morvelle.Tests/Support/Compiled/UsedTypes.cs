/*
 * Turns metadata handles into the set of type definitions they lead to. Add follows a handle by
 * its kind and, where there is a signature, decodes it with this object as the provider; the
 * decoder then calls back into the Get methods, which may call Add again. Only type definitions
 * end up in Found, nested ones under their own handles.
 */
using System.Collections.Immutable;
using System.Reflection.Metadata;

namespace Morvelle.Tests;

/// <summary>
/// Gathers the assembly's own types that signatures and tokens name, generic arguments and members' owners included.
/// Decoding a signature through it only collects: the decoded value itself means nothing.
/// </summary>
public sealed class UsedTypes(MetadataReader metadata) : ISignatureTypeProvider<bool, object?>
{
    public HashSet<TypeDefinitionHandle> Found { get; } = [];

    /// <summary>
    /// A nil handle is allowed, so callers can pass an absent base type or catch type unchecked.
    /// Kinds without a case, such as references to types of other assemblies, add nothing.
    /// </summary>
    public void Add(EntityHandle handle)
    {
        if (handle.IsNil)
            return;
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition:
                Found.Add((TypeDefinitionHandle)handle);
                break;
            case HandleKind.TypeSpecification:
                metadata.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null);
                break;
            case HandleKind.MethodDefinition:
                Found.Add(metadata.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType());
                break;
            case HandleKind.FieldDefinition:
                Found.Add(metadata.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType());
                break;
            // Also the way to members of constructed types. For a call on a List<Own>, the parent
            // is a type specification, and following it finds Own although List itself is foreign.
            // The signature must be decoded by its kind, since the decoder rejects the other one.
            case HandleKind.MemberReference:
                var member = metadata.GetMemberReference((MemberReferenceHandle)handle);
                Add(member.Parent);
                if (member.GetKind() == MemberReferenceKind.Method)
                    member.DecodeMethodSignature(this, null);
                else
                    member.DecodeFieldSignature(this, null);
                break;
            // A generic call names the method and its type arguments separately, so both are
            // followed.
            case HandleKind.MethodSpecification:
                var instantiation = metadata.GetMethodSpecification((MethodSpecificationHandle)handle);
                Add(instantiation.Method);
                instantiation.DecodeSignature(this, null);
                break;
            case HandleKind.StandaloneSignature:
                var signature = metadata.GetStandaloneSignature((StandaloneSignatureHandle)handle);
                if (signature.GetKind() == StandaloneSignatureKind.Method)
                    signature.DecodeMethodSignature(this, null);
                else
                    signature.DecodeLocalSignature(this, null);
                break;
        }
    }

    public bool GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind) => Found.Add(handle);

    public bool GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind)
    {
        Add(handle);
        return true;
    }

    // Types of other assemblies are the compiler's to keep in order.
    public bool GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => false;

    /// <summary>
    /// The decoder resolves inner types first, so an element or argument is already in Found when
    /// its wrapper gets here. For List&lt;Own[]&gt; only the call for Own adds anything.
    /// </summary>
    public bool GetArrayType(bool elementType, ArrayShape shape) => elementType;
    public bool GetByReferenceType(bool elementType) => elementType;
    public bool GetFunctionPointerType(MethodSignature<bool> signature) => true;
    public bool GetGenericInstantiation(bool genericType, ImmutableArray<bool> typeArguments) => genericType;
    /// <summary>
    /// A type parameter stands for no definition by itself; the types that constrain it are added
    /// by CompiledAssembly.AddConstraints.
    /// </summary>
    public bool GetGenericMethodParameter(object? context, int index) => false;
    public bool GetGenericTypeParameter(object? context, int index) => false;
    public bool GetModifiedType(bool modifier, bool unmodifiedType, bool isRequired) => unmodifiedType;
    public bool GetPinnedType(bool elementType) => elementType;
    public bool GetPointerType(bool elementType) => elementType;
    public bool GetPrimitiveType(PrimitiveTypeCode typeCode) => false;
    public bool GetSZArrayType(bool elementType) => elementType;
}
