using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;

namespace GoodAsNew.Tests;

/// <summary>
/// Which source file of an assembly names which of the assembly's own types and methods: read from the compiled bodies and
/// signatures, and placed in files by the debugging symbols, so that a lambda counts for the file that holds it.
/// </summary>
internal sealed class CodeUses
{
    /// <summary>The symbols' record of the files of a type that has no method body of its own.</summary>
    private static readonly Guid TypeDocuments = new("932E74BC-DBA9-4478-8D46-0F32A7BAB3D3");

    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!).ToDictionary(code => code.Value);

    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private readonly Module module;
    private readonly Dictionary<int, string[]> methodFiles = [];
    private readonly Dictionary<Type, HashSet<string>> typeFiles = [];

    public CodeUses(Assembly assembly)
    {
        module = assembly.ManifestModule;
        using var symbols = MetadataReaderProvider.FromPortablePdbStream(File.OpenRead(Path.ChangeExtension(assembly.Location, ".pdb")));
        var pdb = symbols.GetMetadataReader();
        string FileOf(DocumentHandle document) => pdb.GetString(pdb.GetDocument(document).Name).Replace('\\', '/');

        foreach (var handle in pdb.MethodDebugInformation)
        {
            var info = pdb.GetMethodDebugInformation(handle);
            var documents = info.SequencePointsBlob.IsNil ? [] : info.GetSequencePoints().Select(point => point.Document).Distinct();
            if (documents.Select(FileOf).ToArray() is { Length: > 0 } files)
            {
                methodFiles[MetadataTokens.GetToken(handle.ToDefinitionHandle())] = files;
            }
        }

        var typesByToken = assembly.GetTypes().ToDictionary(type => type.MetadataToken);
        foreach (var type in typesByToken.Values)
        {
            var files = TypeFiles(type);
            files.UnionWith(Bodies(type).SelectMany(method => methodFiles.GetValueOrDefault(method.MetadataToken, [])));
            for (var outer = type.DeclaringType; outer != null; outer = outer.DeclaringType)
            {
                TypeFiles(outer).UnionWith(files);
            }
        }

        foreach (var record in pdb.CustomDebugInformation.Select(pdb.GetCustomDebugInformation))
        {
            if (pdb.GetGuid(record.Kind) == TypeDocuments && record.Parent.Kind == HandleKind.TypeDefinition)
            {
                var reader = pdb.GetBlobReader(record.Value);
                while (reader.RemainingBytes > 0)
                {
                    TypeFiles(typesByToken[MetadataTokens.GetToken(record.Parent)]).Add(FileOf(MetadataTokens.DocumentHandle(reader.ReadCompressedInteger())));
                }
            }
        }
    }

    /// <summary>Every file that holds code of the assembly.</summary>
    public IEnumerable<string> Files => methodFiles.Values.SelectMany(files => files).Distinct();

    /// <summary>Each use: the file that makes it, and the type or method that it names.</summary>
    public IEnumerable<(string File, MemberInfo Used)> All =>
        module.Assembly.GetTypes().SelectMany(type => Bodies(type).SelectMany(method => Uses(method).SelectMany(used => FilesOf(method).Select(file => (file, used))))
            .Concat(Signature(type).SelectMany(used => TypeFiles(type).Select(file => (file, used)))));

    /// <summary>Where a method, or a type, of the assembly is written; a method without a body of its own is placed by its type.</summary>
    public IReadOnlyCollection<string> FilesOf(MemberInfo member) => member switch
    {
        MethodBase method when methodFiles.TryGetValue(method.MetadataToken, out var files) => files,
        Type type => TypeFiles(type.IsGenericType ? type.GetGenericTypeDefinition() : type),
        _ => TypeFiles(member.DeclaringType!),
    };

    private HashSet<string> TypeFiles(Type type) => typeFiles.TryGetValue(type, out var files) ? files : typeFiles[type] = [];

    private static IEnumerable<MethodBase> Bodies(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared)).Where(method => method.GetMethodBody() != null);

    /// <summary>What a type's declaration names beyond its methods: its bases and its fields.</summary>
    private IEnumerable<MemberInfo> Signature(Type type) =>
        new[] { type.BaseType }.Concat(type.GetInterfaces()).Concat(type.GetFields(Declared).Select(field => field.FieldType)).OfType<Type>().SelectMany(Own);

    private IEnumerable<MemberInfo> Uses(MethodBase method)
    {
        var body = method.GetMethodBody()!;
        var types = body.LocalVariables.Select(local => local.LocalType).Concat(method.GetParameters().Select(parameter => parameter.ParameterType));
        if (method is MethodInfo { ReturnType: var returned })
        {
            types = types.Append(returned);
        }

        var (typeArguments, methodArguments) = (method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : null,
            method.IsGenericMethod ? method.GetGenericArguments() : null);
        var named = Tokens(body.GetILAsByteArray()!).Select(token => module.ResolveMember(token, typeArguments, methodArguments)!);
        return types.SelectMany(Own).Concat(named.SelectMany(Own));
    }

    /// <summary>The assembly's own types and methods in what a token names, down to the arguments of generics.</summary>
    private IEnumerable<MemberInfo> Own(MemberInfo member) => member switch
    {
        Type { IsGenericParameter: true } => [],
        Type { HasElementType: true } type => Own(type.GetElementType()!),
        Type { IsConstructedGenericType: true } type => type.GetGenericArguments().SelectMany(Own).Concat(Own(type.GetGenericTypeDefinition())),
        Type type => type.Module == module ? [type] : [],
        MethodInfo { IsConstructedGenericMethod: true } method => method.GetGenericArguments().SelectMany(Own).Concat(Own(method.GetGenericMethodDefinition())),
        MethodBase method => Own(method.DeclaringType!).Concat(method.Module == module ? [method] : []),
        _ => Own(member.DeclaringType!),
    };

    /// <summary>The metadata tokens that a method body's instructions carry.</summary>
    private static IEnumerable<int> Tokens(byte[] il)
    {
        for (var at = 0; at < il.Length;)
        {
            var code = Codes[il[at] == 0xFE ? unchecked((short)(0xFE00 | il[at + 1])) : il[at]];
            at += code.Size;
            var operand = code.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(il, at)),
                _ => 4,
            };
            if (code.OperandType is OperandType.InlineField or OperandType.InlineMethod or OperandType.InlineType or OperandType.InlineTok)
            {
                yield return BitConverter.ToInt32(il, at);
            }

            at += operand;
        }
    }
}
