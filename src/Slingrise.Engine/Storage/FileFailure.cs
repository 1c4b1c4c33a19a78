namespace Slingrise.Engine.Storage;

/// <summary>what a failed file operation means to the player, in a few words.</summary>
internal static class FileFailure
{
    // the platforms' codes for a full disk: ENOSPC and EDQUOT (a used-up quota) on unix, where .NET
    // keeps the errno as the HResult; ERROR_DISK_FULL and ERROR_HANDLE_DISK_FULL on windows
    private static readonly int[] DiskFullCodes = [28, 122, unchecked((int)0x80070070), unchecked((int)0x80070027)];

    public static bool IsFileError(Exception e) => e is IOException or UnauthorizedAccessException;

    /// <summary>"the disk is full", "access was denied" or "the disk reported an error".</summary>
    public static string Describe(Exception e) => e switch
    {
        UnauthorizedAccessException => "access was denied",
        IOException when DiskFullCodes.Contains(e.HResult) => "the disk is full",
        _ => "the disk reported an error",
    };
}
