using System.Runtime.Versioning;
using System.Security.AccessControl;
using System.Security.Principal;

namespace Reedwater.Server;

/// <summary>Creates files that only their owner can read.</summary>
static class PrivateFile
{
    /// <summary>What opening a file for writing usually asks for, and what flushing it to the disk is documented to need.</summary>
    [SupportedOSPlatform("windows")]
    static FileSystemRights Writing => FileSystemRights.Write | FileSystemRights.ReadPermissions | FileSystemRights.Synchronize;

    public static FileStream Open(string path, FileMode mode)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        if (OperatingSystem.IsWindows())
            return new FileInfo(path).Create(mode, Writing, FileShare.ReadWrite, 4096, FileOptions.None, OwnerOnly());
        return new FileStream(path, new FileStreamOptions
        {
            Mode = mode,
            Access = FileAccess.Write,
            Share = FileShare.ReadWrite,
            UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite,
        });
    }

    /// <summary>Writes the file aside and moves it into place, so that it is whole or unchanged.</summary>
    public static void Replace(string path, ReadOnlySpan<byte> bytes)
    {
        string draft = path + ".new";
        using (var file = Open(draft, FileMode.Create))
        {
            file.Write(bytes);
            file.Flush(flushToDisk: true);
        }
        File.Move(draft, path, overwrite: true);
    }

    /// <summary>Windows has no modes: a new file gets an access list of its own, which lets in the user alone.</summary>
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
