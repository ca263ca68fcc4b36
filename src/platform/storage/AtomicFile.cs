using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Principal;

namespace Reedwater.Platform;

/// <summary>Writes files so that they are whole or unchanged, and readable by their owner alone.</summary>
public static class AtomicFile
{
    /// <summary>What opening a file for writing usually asks for, and what flushing it to the disk is documented to need.</summary>
    [SupportedOSPlatform("windows")]
    static FileSystemRights Writing => FileSystemRights.Write | FileSystemRights.ReadPermissions | FileSystemRights.Synchronize;

    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".new";
        using (var file = CreateOwnersOnly(draft))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        // A move keeps the draft's own permissions, on Windows its protected access list too.
        File.Move(draft, path, overwrite: true);
    }

    static FileStream CreateOwnersOnly(string path) => OperatingSystem.IsWindows()
        ? new FileInfo(path).Create(FileMode.Create, Writing, FileShare.None, 4096, FileOptions.None, OwnerOnly())
        : new FileStream(path, new FileStreamOptions
        {
            Mode = FileMode.Create,
            Access = FileAccess.Write,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        });

    /// <summary>Windows has no modes: the file gets an access list of its own, which lets in the user alone.</summary>
    [SupportedOSPlatform("windows")]
    static FileSecurity OwnerOnly()
    {
        var security = new FileSecurity();
        security.SetAccessRuleProtection(isProtected: true, preserveInheritance: false);
        var user = WindowsIdentity.GetCurrent().User ?? throw new UnauthorizedAccessException("This process runs as no user.");
        security.AddAccessRule(new FileSystemAccessRule(user, FileSystemRights.FullControl, AccessControlType.Allow));
        return security;
    }
}
