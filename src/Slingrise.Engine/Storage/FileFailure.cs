namespace Slingrise.Engine.Storage;

/// <summary>what a failed file operation means to the player, in a few words.</summary>
internal static class FileFailure
{
    // the platforms' codes, on unix the errno that .NET keeps as the HResult: for a full disk ENOSPC
    // and EDQUOT (a used-up quota), ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on windows; for a
    // read-only disk EROFS, and ERROR_WRITE_PROTECT on windows
    private static readonly int[] DiskFullCodes = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];
    private static readonly int[] ReadOnlyCodes = [30, unchecked((int)0x80070013)];

    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>"the disk is full", "the disk is read-only", "access was denied" or "the disk reported an error".</summary>
    public static string Describe(Exception e) => e switch
    {
        UnauthorizedAccessException => "access was denied",
        IOException when DiskFullCodes.Contains(e.HResult) => "the disk is full",
        IOException when ReadOnlyCodes.Contains(e.HResult) => "the disk is read-only",
        _ => "the disk reported an error",
    };
}
