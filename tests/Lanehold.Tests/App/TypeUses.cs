/*
 * Maps each outermost type of an assembly to the namespaces of the assembly's own types it uses.
 * Read opens the file and calls Visit for each type definition; Visit and Method hand every token
 * they meet to Entity and every signature to the metadata decoder. The decoder calls back into
 * this object, so both routes end by adding handles to _seen, which Read empties before each type
 * and folds into the result after it. The ints returned to the decoder carry no meaning; the
 * additions to _seen are the whole output.
 */
using System.Collections.Immutable;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Lanehold.Tests.App;

/// <summary>
/// Reads a built assembly and tells, for each of its types, which of its own types it uses: base types, interfaces,
/// constraints, field, method, property and event signatures, locals, attributes and every token in method bodies.
/// Works on metadata, so no spelling of a name in source (using, alias, fully qualified) can hide a use.
/// Constants are the one thing the compiler copies in; the source scan beside it covers those.
/// </summary>
internal sealed class TypeUses : ISignatureTypeProvider<int, object?>
{
    /// <summary>
    /// Keyed by the signed 16-bit opcode value, so two-byte opcodes have negative keys: ceq,
    /// 0xFE01, is -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Static)
        .Select(f => (OpCode)f.GetValue(null)!)
        .ToDictionary(o => o.Value);

    /// <summary>
    /// The metadata reader looks into memory owned by the PEReader, so handles and lookups work
    /// only until Read disposes it. Read returns plain strings for that reason.
    /// </summary>
    private readonly MetadataReader _md;
    private readonly PEReader _pe;
    private HashSet<TypeDefinitionHandle> _seen = new();

    private TypeUses(PEReader pe)
    {
        _pe = pe;
        _md = pe.GetMetadataReader();
    }

    /// <summary>Outer type's full name -> the namespaces of this assembly's types it (or a type nested in it) uses.</summary>
    public static Dictionary<string, HashSet<string>> Read(string assemblyPath)
    {
        using var stream = File.OpenRead(assemblyPath);
        using var pe = new PEReader(stream);
        var uses = new TypeUses(pe);
        var result = new Dictionary<string, HashSet<string>>(StringComparer.Ordinal);
        // Nested types have rows of their own here, so their uses reach the outer type's entry
        // through Outermost, not through Visit.
        foreach (var handle in uses._md.TypeDefinitions)
        {
            uses._seen = new HashSet<TypeDefinitionHandle>();
            uses.Visit(handle);
            var owner = uses.FullName(uses.Outermost(handle));
            // The entry is made even when nothing was seen, so a type without uses still appears,
            // with an empty set.
            if (!result.TryGetValue(owner, out var namespaces)) result[owner] = namespaces = new HashSet<string>(StringComparer.Ordinal);
            // A type that touches its own members is in _seen too, so its own namespace can be in
            // its set.
            foreach (var used in uses._seen) namespaces.Add(uses.Namespace(uses.Outermost(used)));
        }
        // the compiler's own types (<Module>, <PrivateImplementationDetails>) belong to no folder
        foreach (var name in result.Keys.Where(n => n.StartsWith('<')).ToList()) result.Remove(name);
        return result;
    }

    private TypeDefinitionHandle Outermost(TypeDefinitionHandle handle)
    {
        var type = _md.GetTypeDefinition(handle);
        while (type.IsNested)
        {
            handle = type.GetDeclaringType();
            type = _md.GetTypeDefinition(handle);
        }
        return handle;
    }

    /// <summary>
    /// Pass an outermost type: metadata leaves the namespace of a nested type empty.
    /// </summary>
    private string Namespace(TypeDefinitionHandle handle) => _md.GetString(_md.GetTypeDefinition(handle).Namespace);

    /// <summary>
    /// A type in the global namespace gets its bare name, with no leading dot; Read's filter on
    /// '&lt;' depends on that.
    /// </summary>
    private string FullName(TypeDefinitionHandle handle)
    {
        var type = _md.GetTypeDefinition(handle);
        var ns = _md.GetString(type.Namespace);
        var name = _md.GetString(type.Name);
        return ns.Length == 0 ? name : ns + "." + name;
    }

    private void Visit(TypeDefinitionHandle handle)
    {
        var type = _md.GetTypeDefinition(handle);
        // Interfaces and <Module> have no base type, so the handle may be nil.
        if (!type.BaseType.IsNil) Entity(type.BaseType);
        foreach (var i in type.GetInterfaceImplementations()) Entity(_md.GetInterfaceImplementation(i).Interface);
        GenericParameters(type.GetGenericParameters());
        Attributes(type.GetCustomAttributes());
        foreach (var f in type.GetFields())
        {
            var field = _md.GetFieldDefinition(f);
            // The decoded value is dropped; decoding is done for the callbacks it makes.
            field.DecodeSignature(this, null);
            Attributes(field.GetCustomAttributes());
        }
        foreach (var m in type.GetMethods()) Method(_md.GetMethodDefinition(m));
        foreach (var p in type.GetProperties())
        {
            var property = _md.GetPropertyDefinition(p);
            property.DecodeSignature(this, null);
            Attributes(property.GetCustomAttributes());
        }
        foreach (var e in type.GetEvents()) Entity(_md.GetEventDefinition(e).Type);
    }

    private void Method(MethodDefinition method)
    {
        method.DecodeSignature(this, null);
        GenericParameters(method.GetGenericParameters());
        Attributes(method.GetCustomAttributes());
        // Abstract, interface and extern methods have no IL body; their signature and attributes
        // are already recorded by now.
        if (method.RelativeVirtualAddress == 0) return;
        var body = _pe.GetMethodBody(method.RelativeVirtualAddress);
        if (!body.LocalSignature.IsNil)
            _md.GetStandaloneSignature(body.LocalSignature).DecodeLocalSignature(this, null);
        // Only typed catch clauses name a type; finally, fault and filter regions have a nil
        // handle.
        foreach (var region in body.ExceptionRegions)
            if (!region.CatchType.IsNil) Entity(region.CatchType);
        var il = body.GetILReader();
        // Each pass must consume exactly one opcode and its operand. A wrong operand size would
        // make the next pass read operand bytes as an opcode.
        while (il.RemainingBytes > 0)
        {
            short value = il.ReadByte();
            // 0xFE starts a two-byte opcode: FE 01 becomes 0xFE01, which the cast must wrap to
            // -511 to match the table's key.
            if (value == 0xFE) value = unchecked((short)(0xFE00 | il.ReadByte()));
            var op = OpCodesByValue[value];
            switch (op.OperandType)
            {
                case OperandType.InlineNone: break;
                case OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar:
                    il.ReadByte(); break;
                case OperandType.InlineVar: il.ReadInt16(); break;
                case OperandType.InlineI8 or OperandType.InlineR: il.ReadInt64(); break;
                case OperandType.ShortInlineR: il.ReadSingle(); break;
                case OperandType.InlineSwitch:
                    // A switch holds a count and then that many four-byte targets, so three cases
                    // take 4 + 12 = 16 bytes.
                    var count = il.ReadInt32();
                    for (var i = 0; i < count; i++) il.ReadInt32();
                    break;
                case OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineTok
                    or OperandType.InlineType or OperandType.InlineSig:
                    Entity(MetadataTokens.EntityHandle(il.ReadInt32()));
                    break;
                // A string token points at text, not at a type or member, so it is skipped rather
                // than passed to Entity.
                default: il.ReadInt32(); break; // InlineBrTarget, InlineI, InlineString
            }
        }
    }

    private void GenericParameters(GenericParameterHandleCollection parameters)
    {
        foreach (var g in parameters)
            foreach (var c in _md.GetGenericParameter(g).GetConstraints())
                Entity(_md.GetGenericParameterConstraint(c).Type);
    }

    private void Attributes(CustomAttributeHandleCollection attributes)
    {
        // An attribute is known by its constructor, whose declaring type Entity records.
        foreach (var a in attributes) Entity(_md.GetCustomAttribute(a).Constructor);
    }

    /// <summary>
    /// Resolves a token to the types it names. Kinds not listed, such as references to types in
    /// other assemblies, add nothing.
    /// </summary>
    private void Entity(EntityHandle handle)
    {
        switch (handle.Kind)
        {
            case HandleKind.TypeDefinition: _seen.Add((TypeDefinitionHandle)handle); break;
            case HandleKind.TypeSpecification:
                _md.GetTypeSpecification((TypeSpecificationHandle)handle).DecodeSignature(this, null); break;
            case HandleKind.FieldDefinition:
                // Only the declaring type counts here; the field's own type is recorded when that
                // declaring type is visited.
                _seen.Add(_md.GetFieldDefinition((FieldDefinitionHandle)handle).GetDeclaringType()); break;
            case HandleKind.MethodDefinition:
                _seen.Add(_md.GetMethodDefinition((MethodDefinitionHandle)handle).GetDeclaringType()); break;
            case HandleKind.MemberReference:
                var member = _md.GetMemberReference((MemberReferenceHandle)handle);
                // A member of a generic instantiation comes as a reference even when the generic
                // type is defined here, so the parent must be followed as well as the signature.
                Entity(member.Parent);
                if (member.GetKind() == MemberReferenceKind.Method) member.DecodeMethodSignature(this, null);
                else member.DecodeFieldSignature(this, null);
                break;
            case HandleKind.MethodSpecification:
                var generic = _md.GetMethodSpecification((MethodSpecificationHandle)handle);
                // For a call such as M<T>() the first step records who declares M, the second the
                // type arguments.
                Entity(generic.Method);
                generic.DecodeSignature(this, null);
                break;
            case HandleKind.StandaloneSignature:
                var sig = _md.GetStandaloneSignature((StandaloneSignatureHandle)handle);
                // Method signatures come from calli instructions; signatures of locals are decoded
                // in Method.
                if (sig.GetKind() == StandaloneSignatureKind.Method) sig.DecodeMethodSignature(this, null);
                break;
        }
    }

    // the decoder calls these for every type in a signature; only this assembly's own types matter
    public int GetTypeFromDefinition(MetadataReader reader, TypeDefinitionHandle handle, byte rawTypeKind)
    {
        _seen.Add(handle);
        return 0;
    }

    public int GetTypeFromSpecification(MetadataReader reader, object? context, TypeSpecificationHandle handle, byte rawTypeKind)
    {
        // A specification wraps a further signature, so it is decoded in turn to reach the
        // definitions inside.
        reader.GetTypeSpecification(handle).DecodeSignature(this, context);
        return 0;
    }

    public int GetTypeFromReference(MetadataReader reader, TypeReferenceHandle handle, byte rawTypeKind) => 0;
    public int GetPrimitiveType(PrimitiveTypeCode typeCode) => 0;
    public int GetSZArrayType(int elementType) => 0;
    public int GetArrayType(int elementType, ArrayShape shape) => 0;
    public int GetByReferenceType(int elementType) => 0;
    public int GetPointerType(int elementType) => 0;
    public int GetPinnedType(int elementType) => 0;
    public int GetFunctionPointerType(MethodSignature<int> signature) => 0;
    /// <summary>
    /// The decoder has already called back for the generic type and its arguments before this, so
    /// nothing is left to record; arrays, pointers and modifiers work alike.
    /// </summary>
    public int GetGenericInstantiation(int genericType, ImmutableArray<int> typeArguments) => 0;
    public int GetGenericMethodParameter(object? genericContext, int index) => 0;
    public int GetGenericTypeParameter(object? genericContext, int index) => 0;
    public int GetModifiedType(int modifier, int unmodifiedType, bool isRequired) => 0;
}
