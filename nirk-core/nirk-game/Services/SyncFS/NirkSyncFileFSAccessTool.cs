/*
 * Keeps a file's rights as user ids in the Readers and Writers lists of its common headers, which
 * the grants extend and the checks search.
 */
namespace NIRK.Core.Services;

/// <summary>Who may read and write a synchronised file.</summary>
public static class NirkSyncFileFSAccessTool
{
    public const string PUBLIC_ACCESS = "public";

    /// <summary>
    /// A writer may read without being listed as a reader.
    /// </summary>
    public static bool HasReadAccess(string userId, NirkSyncFSFileHeaders headers) =>
        headers.CommonHeaders.Readers.Contains(PUBLIC_ACCESS) || headers.CommonHeaders.Readers.Contains(userId) || HasWriteAccess(userId, headers);

    public static bool HasWriteAccess(string userId, NirkSyncFSFileHeaders headers) => headers.CommonHeaders.Writers.Contains(userId);

    public static void GrantReadAccess(string userId, NirkSyncFSFileHeaders headers) => AddOnce(headers.CommonHeaders.Readers, userId);

    public static void GrantWriteAccess(string userId, NirkSyncFSFileHeaders headers) => AddOnce(headers.CommonHeaders.Writers, userId);

    public static void GrantPublicReadAccess(NirkSyncFSFileHeaders headers) => GrantReadAccess(PUBLIC_ACCESS, headers);

    /// <summary>
    /// Repeated grants, as when a file is serialised again for a retry, leave the list unchanged.
    /// </summary>
    private static void AddOnce(List<string> users, string userId)
    {
        if (!users.Contains(userId))
        {
            users.Add(userId);
        }
    }
}
