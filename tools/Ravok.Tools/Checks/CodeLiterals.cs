using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;

namespace Ravok.Tools;

/// <summary>The names that the game's scenes spell out, read from its compiled code so that no list of them can go stale.</summary>
public static class CodeLiterals
{
    private const int InstructionLength = 1 + sizeof(int);
    private const int StringTable = 0x70;
    private const int TableShift = 24;

    private static readonly Assembly s_game = typeof(RavokGame).Assembly;

    /// <summary>What to call the code in a finding.</summary>
    public static string File { get; } = Path.GetFileName(s_game.Location);

    /// <summary>Every string literal, and every fixed piece of an interpolated string.</summary>
    public static IReadOnlyList<string> All { get; } = Read(AllIn);

    /// <summary>The literals that stand as the last argument in calls of a method of another assembly.</summary>
    public static IReadOnlyList<string> PassedTo(string method) => Read((image, metadata) =>
    {
        var callees = metadata.MemberReferences
            .Where(callee => metadata.StringComparer.Equals(metadata.GetMemberReference(callee).Name, method))
            .Select(callee => MetadataTokens.GetToken(callee))
            .ToHashSet();
        return metadata.MethodDefinitions
            .Select(caller => metadata.GetMethodDefinition(caller).RelativeVirtualAddress)
            .Where(address => address != 0)
            .SelectMany(address => LiteralsBeforeCalls(image.GetMethodBody(address).GetILBytes()!, callees))
            .Select(metadata.GetUserString);
    });

    private static string[] Read(Func<PEReader, MetadataReader, IEnumerable<string>> select)
    {
        using var image = new PEReader(System.IO.File.OpenRead(s_game.Location));
        return [.. select(image, image.GetMetadataReader()).Distinct()];
    }

    private static IEnumerable<string> AllIn(PEReader image, MetadataReader metadata)
    {
        for (var literal = MetadataTokens.UserStringHandle(1); !literal.IsNil; literal = metadata.GetNextHandle(literal))
        {
            yield return metadata.GetUserString(literal);
        }
    }

    // Ten bytes that read as "load this string, call that method" are too particular to occur by chance.
    private static IEnumerable<UserStringHandle> LiteralsBeforeCalls(byte[] code, HashSet<int> callees)
    {
        int OperandAt(int instruction) => BinaryPrimitives.ReadInt32LittleEndian(code.AsSpan(instruction + 1));
        for (int load = 0, call = InstructionLength; call + InstructionLength <= code.Length; load++, call++)
        {
            if (code[load] == OpCodes.Ldstr.Value
                && OperandAt(load) >> TableShift == StringTable
                && (code[call] == OpCodes.Call.Value || code[call] == OpCodes.Callvirt.Value)
                && callees.Contains(OperandAt(call)))
            {
                yield return (UserStringHandle)MetadataTokens.Handle(OperandAt(load));
            }
        }
    }
}
