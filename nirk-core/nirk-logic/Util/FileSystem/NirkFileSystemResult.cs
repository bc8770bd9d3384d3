using System.Diagnostics.CodeAnalysis;

namespace NIRK.Core.Logic;

/// <summary>The value that a file operation gave, or the text of its error.</summary>
public sealed record NirkFileSystemResult<T>(T? Result, string? Error)
{
    [MemberNotNullWhen(true, nameof(Result))]
    [MemberNotNullWhen(false, nameof(Error))]
    public bool Succeeded => Error is null;
}
